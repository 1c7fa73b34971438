/*
 * Checks the offer of a miner who joins for tokens or for a watched ad. xUnit creates the class
 * anew for each test, so the game in the field is not shared, and Dispose ends it. Approach walks
 * up to the miner and gives the offer half a second to appear.
 */
namespace Quillo.Tests;

public sealed class RewardMinerTests : IDisposable
{
    private readonly Play game = Play.NewGame("""
        .H.....
        .......
        .......
        ..P..M.
        .......
        .......
        """).WithoutAdBreaks();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TokensWinAMinerOnceAndForGood()
    {
        var reward = game.The<RewardMinerComponent>();
        // Enough for three purchases, so a second charge would show in the balance instead of
        // failing for lack of tokens.
        game.Earn(Currencies.Token, 3 * reward.tokenPrice);
        Approach();

        game.Tap(reward.canvas.tokenButton);
        // Calls the handler directly, past whatever state the button is in after the tap.
        reward.canvas.ClickTokenButton();
        Assert.Equal(2 * reward.tokenPrice, game.Tokens);
        Assert.Single(game.Chain);
        Assert.Equal([new Int2(5, 3)], game.FloorSave.getRewardMinerIDs);

        game.Wait(seconds: 3.1f);
        Assert.Empty(game.All<RewardMinerComponent>());

        game.Quit();
        game.Launch();
        // After the relaunch the miner has to come from the save, while the offer must not return.
        game.WaitUntil(() => game.All<PicManComponent>().Count == 1);
        var behind = game.Player.transform.Position - game.The<PicManComponent>().owner.transform.Position;
        Assert.InRange(behind.Z, 2.9f, 4.5f);
        game.WaitUntil(() => game.IsPlaying);
        Assert.Single(game.Chain);
        Assert.Empty(game.All<RewardMinerComponent>());
    }

    [Fact]
    public void WithoutTokensOnlyAnAdWatchedToItsEndWins()
    {
        var offer = game.The<RewardMinerComponent>().canvas;
        Approach();
        Assert.False(offer.tokenButton.Interactable);

        game.Tap(offer.rewardButton);
        game.CloseAdEarly();
        Assert.Empty(game.Chain);

        game.Tap(offer.rewardButton);
        game.WatchAd();
        Assert.Single(game.Chain);
    }

    [Fact]
    public void TheOfferGoesWhenThePlayerDoes()
    {
        var offer = game.The<RewardMinerComponent>().canvas;
        Assert.False(game.Shows(offer));
        Approach();
        Assert.True(game.Shows(offer));

        game.WalkTo((1, 3));
        game.Wait(seconds: 0.4f);
        Assert.False(offer.SceneObject.IsActive);
    }

    private void Approach()
    {
        game.WalkTo((4, 3));
        game.Wait(seconds: 0.5f);
    }
}
