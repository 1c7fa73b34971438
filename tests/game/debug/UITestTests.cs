/*
 * Drives the UITest harness inside a running game: its payment arithmetic, its tent payment and
 * its collection book. The constructor lends the harness the game's own coin and collection
 * canvases, and one lantern marked as new for the book to reveal. The tests then call the harness
 * or tap its buttons, and let the game run before they look at the result.
 */
namespace Quillo.Tests;

public sealed class UITestTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");
    private readonly UITest harness;

    public UITestTests() =>
        harness = Stage.Create("UITest").Add(new UITest
        {
            coinCanvas = game.The<CoinUIComponent>().canvas,
            collectionCanvas = game.The<CollectionUIComponent>().canvas,
            collectionUIData = [CollectionUISystem.ConvertCollectionItemToCollectionUIData(
                Treasures.Database.Items.Single(item => item.ID == "lantern"), isNew: true)],
        });

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The amount paid is the smallest of pay, price and coins. With 5, 3 and 30 only 3 is paid,
    /// leaving 0 and 27; with 5, 50 and 3 the coins are the limit, leaving 47 and 0.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1, 1, 0)]
    [InlineData(5, 50, 30, 45, 25)]
    [InlineData(5, 3, 30, 0, 27)]
    [InlineData(5, 50, 3, 47, 0)]
    [InlineData(0, 50, 30, 50, 30)]
    public void APaymentNeverTakesThePriceOrTheCoinsBelowZero(int pay, int price, int coins, int priceLeft, int coinsLeft) =>
        Assert.Equal((priceLeft, coinsLeft), UITest.CalculateSubstraction(pay, price, coins));

    [Fact]
    public void TheTentIsPaidATenthOfItsPriceAtATimeUntilTheCoinsRunOut()
    {
        harness.coin = 30;
        harness.UpdateMinerTentCanvasAndReducePrice();
        game.Wait(1);

        // The price starts at 50, so a tenth is 5, and six payments use up the 30 coins with 20
        // still to pay.
        Assert.Equal((20, 0), (harness.currentUpgradeMinerTentPrice, harness.coin));
    }

    [Fact]
    public void TheBookButtonRevealsTheFirstSampleWhoseRewardButtonGrantsNothing()
    {
        var book = harness.collectionCanvas!;
        harness.SetupCollectionCanvas();
        book.ShowCollectionButton();
        game.Tap(book.collectionButton);
        game.Wait(1);

        Assert.True(game.Shows("Old Lantern") && game.Shows("NEW!"));
        Assert.Equal(UISystem.SORTING_ORDER_FRONT, book.SceneObject.Get<Canvas>()!.SortingOrder);

        game.Tap(book.newCollectionPanel.rewardButton);
        game.Wait(1);
        // The reward button closes the panel, yet the game's collection stays empty because the
        // revealed item is just a sample.
        Assert.Empty(game.InGame.collection.items);
        Assert.False(book.newCollectionPanel.SceneObject.IsActive);
    }
}
