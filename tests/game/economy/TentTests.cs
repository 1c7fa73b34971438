namespace Quillo.Tests;

public sealed class TentTests
{
    [Fact]
    public void AMinerIsPaidOffInInstalmentsThatSurviveARestart()
    {
        using var game = Camp.NewGame();
        game.Earn(Currencies.Coin, 12);
        Assert.Equal("20", Price(game));

        game.WalkToTent();
        game.Wait(seconds: 0.7f);
        Assert.Equal(12, game.Coins);
        game.Wait(seconds: 2);
        Assert.Equal((0, "8", 12), (game.Coins, Price(game), game.FloorSave.minerAreaInsertedCoin));

        game.Restart();
        Assert.Equal("8", Price(game));
        game.Earn(Currencies.Coin, 100);
        game.WalkToTent();
        game.Wait(seconds: 8);
        Assert.Equal((92, 1, 0), (game.Coins, game.FloorSave.minerCount, game.FloorSave.minerAreaInsertedCoin));
        Assert.Single(game.Chain);

        game.WalkTo(Camp.Start);
        Assert.Equal("35", Price(game));

        game.Restart();
        game.Wait(seconds: 3);
        Assert.Single(game.Chain);
        Assert.Equal("35", Price(game));
    }

    [Fact]
    public void TheCapGoesByTheFloorsOwnMiners()
    {
        using var game = Camp.NewGame();
        game.StartWithMiners(14);
        game.Earn(Currencies.Coin, 100_000);

        game.WalkToTent();
        game.WaitUntil(() => game.Chain.Count == 15);
        var left = game.Coins;
        game.WalkTo(Camp.Start);
        game.WalkToTent();
        game.Wait(seconds: 4);

        Assert.Equal((15, left), (game.FloorSave.minerCount, game.Coins));
        Assert.True(game.Shows("MAX"));
    }

    [Fact]
    public void TheTentAndTheLiftStayAwayUntilTheTutorialShowsThem()
    {
        using var game = Play.NewGame();
        var (tent, lift) = (game.The<MinionSpawnerComponent>(), game.The<MoneyExchangerComponent>());
        game.Earn(Currencies.Coin, 5);
        game.WalkToTent();
        game.Wait(seconds: 2);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (tent.tentModel.LocalScale, lift.owner.transform.LocalScale));
        Assert.Equal((5, true), (game.Coins, game.Stat.isExchanging));

        game.Hub.onTutorialSpawnSpawner?.Invoke(true);
        game.Wait(seconds: 3);
        game.Hub.onTutorialLookElevator?.Invoke(true);
        game.Wait(seconds: 3);

        Assert.Equal((Vector3.One, Vector3.One), (tent.tentModel.LocalScale, lift.owner.transform.LocalScale));
        Assert.Equal((0, false, true), (game.Coins, game.Stat.isExchanging, game.Stat.playable));
    }

    private static string Price(Play game) => game.The<MinionIncreaseAreaComponent>().upgradeMinerTentCanvas.coinText.Text;
}
