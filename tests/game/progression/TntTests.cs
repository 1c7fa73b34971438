/*
 * Places charges on small drawn floors and checks the blast, the button, the sale and the box that
 * sells more. WithTnt builds the floor and stocks the charges, and the tests then tap the button
 * as a player would. Much of what they check is timing, so waits are set just before and just
 * after the expected moment.
 */
namespace Quillo.Tests;

public sealed class TntTests
{
    [Fact]
    public void ABlastBreaksItsSquareWhateverTheStonesAndBarrelsCarryItOn()
    {
        using var game = WithTnt(1, """
            ...3o....
            P..oBBo.o
            ...O.....
            """);
        game.WalkTo(cell: (1, 1));

        game.Tap(game.TntCanvas.explosiveButton.button);
        // The two waits enclose the blast at about three seconds: nothing is broken at 2.8, and at
        // 3.2 the three stones in the column nearest the player are gone.
        game.Wait(seconds: 2.8f);
        Assert.Equal(8, game.All<NaturalResourceComponent>().Count);
        game.Wait(seconds: 0.4f);
        Assert.Equal(5, game.All<NaturalResourceComponent>().Count);

        // The second charge is the first one again, out of the pool.
        game.GiveTnt(1);
        game.WalkTo(cell: (2, 1));
        game.Tap(game.TntCanvas.explosiveButton.button);
        // Long enough for the charge and then both barrels in turn. The chain ends at the stone in
        // column 6, and the gap at column 7 saves the one at (8, 1).
        game.Wait(seconds: 5);

        game.Restart();
        Assert.Equal(new Int2(8, 1), game.The<NaturalResourceComponent>().id);
    }

    [Fact]
    public void ABarrelBrokenByHandBurnsItsLongerFuse()
    {
        using var game = Play.NewGame("P.Bo");
        game.WalkTo(cell: (2, 0));
        game.WaitUntil(() => game.StoneAt((2, 0)) is null);

        // Timing starts when the barrel itself is gone, so the two seconds are its own fuse and
        // not the time spent breaking it.
        Assert.InRange(game.WaitUntil(() => game.StoneAt((3, 0)) is null), 1.9f, 2.2f);
    }

    [Fact]
    public void TheButtonIsLiveOnlyWithStonesAheadAndAChargeNeverLandsOnOne()
    {
        using var game = WithTnt(2, "P....3");
        game.Restart();
        var button = game.TntCanvas.explosiveButton.button;
        Assert.False(button.Interactable);

        game.WalkTo(cell: (5, 0));
        game.Tap(button);

        // The walk aims at the stone in column 5 but the stone blocks it, and the charge lands on
        // the free cell in front.
        Assert.Equal(Play.PositionOf((4, 0)).XZ(), game.The<ExplosiveItemComponent>().owner.transform.Position.XZ());
        Assert.False(button.Interactable);
        Assert.Equal(1, game.TntStock);
    }

    [Fact]
    public void RunningOutStartsTheSaleButNotTheVeryFirstTime()
    {
        using var game = WithTnt(1, "P.");
        List<PurchasePriceOff> sales = [];
        game.Hub.onStartPriceOff += sales.Add;

        game.Tap(game.TntCanvas.explosiveButton.button);
        // Waits past the ten seconds after which the second run-out does start the sale, so an
        // empty list here is not just an early look.
        game.Wait(seconds: 11);
        Assert.Empty(sales);

        game.GiveTnt(1);
        game.Tap(game.TntCanvas.explosiveButton.button);
        Assert.InRange(game.WaitUntil(() => sales.Contains(game.Resources.explosivePriceOff)), 9.8f, 10.2f);
    }

    [Fact]
    public void TheBoxAppearsAfterTheFirstChargeAndSellsForTokensOrAnAd()
    {
        using var game = WithTnt(1, "....X\nP....");
        game.Earn(Currencies.Token, 5);
        game.Tap(game.TntCanvas.explosiveButton.button);
        Assert.InRange(game.WaitUntil(() => game.All<TNTBoxComponent>().Count == 1), 10, 11);
        game.WaitUntil(() => game.Stat.playable);
        Assert.Equal(1, game.The<TNTBoxComponent>().owner.transform.LocalScale.X, precision: 3);

        game.WalkTo(cell: (4, 1));
        game.Wait(seconds: 1);
        var panel = game.TntCanvas.addExplosivePanel;
        Assert.False(game.Stat.playable);
        // The 5 tokens pay for one charge, so the second tap buys nothing. The ad adds another,
        // giving 2 in stock, and the panel previews 3 as the count after one more.
        game.Tap(panel.addButton);
        game.Tap(panel.addButton);
        game.Tap(panel.rewardButton);
        game.WatchAd();
        Assert.Equal((2, "3"), (game.TntStock, panel.countAfterText.Text));
        Assert.Equal(0, game.Tokens);

        game.Tap(panel.closeButton);
        game.Wait(seconds: 1);
        Assert.True(game.Stat.playable);
    }

    [Fact]
    public void AnEmptyButtonOpensThePanel()
    {
        using var game = WithTnt(0, "P.");

        game.Tap(game.TntCanvas.explosiveButton.button);

        Assert.True(game.TntCanvas.addExplosivePanel.IsShowing);
        Assert.Empty(game.All<ExplosiveItemComponent>());
    }

    private static Play WithTnt(int count, string floor)
    {
        var game = Play.NewGame(floor);
        game.GiveTnt(count);
        // Lets the game take in the new stock before a test uses the button.
        game.Wait(seconds: 0.5f);
        return game;
    }
}
