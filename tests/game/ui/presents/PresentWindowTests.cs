/*
 * Tests the window that hands out presents: a new game starts with a welcome present waiting, the
 * button opens the window, and GET applies what is inside. Presents stay waiting until GET is
 * tapped, however the window closes.
 */
namespace Quillo.Tests;

public sealed class PresentWindowTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");

    private OperatorPresentCanvas Canvas => game.The<OperatorPresentUIComponent>().canvas;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheWelcomeIsUnwrappedOnceAndTheButtonGoes()
    {
        game.Tap(Canvas.presentButton);
        game.Wait(0.7f);
        Assert.False(game.Stat.playable);
        Assert.True(game.Shows("10"));

        game.Tap("GET");
        game.Wait(0.7f);

        Assert.Equal(10, game.Tokens);
        Assert.True(game.Stat.playable && game.CanReachTheMine());
        Assert.False(game.Shows(Canvas.presentButton));
        game.Restart();
        Assert.False(game.Shows(Canvas.presentButton));
    }

    [Fact]
    public void ItemsOfOneKindAreAddedUpAndEachPresentIsAppliedInTurn()
    {
        List<string> applied = [];
        // Assigned with =, not +=, so this list replaces the game's own handler and records only
        // the order of the presents.
        game.Hub.onApplyOperatorPresent = applied.Add;
        game.Hub.onShowOperatorPresentButton?.Invoke(
        [
            new("first", [new("Potion", Icons.Potion, 50)]),
            new("second", [new("Token", Icons.Token, 1), new("Potion", Icons.Potion, 30)]),
        ]);
        game.Tap(Canvas.presentButton);
        game.Wait(0.7f);

        // The potions of both presents are summed, 50 + 30 = 80, and kinds keep the order in which
        // they first appear.
        Assert.Equal(
            [(Icons.Potion, "80"), (Icons.Token, "1")],
            Canvas.panel.rewardItemParent.FindAllInChildren<OperatorPresentRewardSubPanel>()
                .Select(item => (item.iconImage.Sprite, item.countText.Text)));

        game.Tap("GET");
        Assert.Equal(["first", "second"], applied);
    }

    [Fact]
    public void AnotherPanelClosesTheWindowAndThePresentsWait()
    {
        game.Tap(Canvas.presentButton);
        game.Wait(0.7f);

        game.CloseAllPanels();
        game.Wait(0.7f);

        // No GET was tapped, so nothing is paid and the button remains.
        Assert.Equal(0, game.Tokens);
        Assert.True(game.Stat.playable && game.CanReach(Canvas.presentButton));
    }
}
