/*
 * Checks the tent where coins buy miners: payment in instalments, the limit per floor, and how the
 * tutorial holds back the tent and the lift. Prices come from the same upgrade data the game uses,
 * through PriceOf, and are compared with the text on the tent's sign. Restarts in mid-payment show
 * that the save keeps both the coins paid in and the miners bought.
 */
namespace Quillo.Tests;

public sealed class TentTests
{
    [Fact]
    public void AMinerIsPaidOffInInstalmentsThatSurviveARestart()
    {
        using var game = Camp.NewGame();
        var (first, second) = (PriceOf(miner: 1), PriceOf(miner: 2));
        // Leaves the player 8 short, so the coins are taken, no miner comes, and the sign asks for
        // the remaining 8.
        game.Earn(Currencies.Coin, first - 8);
        Assert.Equal($"{first}", Price(game));

        game.WalkToTent();
        game.Wait(seconds: 0.7f);
        Assert.Equal(first - 8, game.Coins);
        game.Wait(seconds: 2);
        Assert.Equal((0, "8", first - 8), (game.Coins, Price(game), game.FloorSave.minerAreaInsertedCoin));

        game.Restart();
        Assert.Equal("8", Price(game));
        game.Earn(Currencies.Coin, 100);
        game.WalkToTent();
        game.Wait(seconds: 8);
        // Of the 100 coins just 8 were still owed, which leaves 92. The paid-in amount is back at
        // 0 for the next miner.
        Assert.Equal((92, 1, 0), (game.Coins, game.FloorSave.minerCount, game.FloorSave.minerAreaInsertedCoin));
        Assert.Single(game.Chain);

        game.WalkTo(Camp.Start);
        Assert.Equal($"{second}", Price(game));

        game.Restart();
        game.Wait(seconds: 3);
        Assert.Single(game.Chain);
        Assert.Equal($"{second}", Price(game));
    }

    [Fact]
    public void TheCapGoesByTheFloorsOwnMiners()
    {
        using var game = Camp.NewGame();
        var cap = new UpgradeStatus(Upgrades.MinerCount, 0, floorIndex: 0).maxLevelAtThisFloor;
        game.StartWithMiners(cap - 1);
        game.Earn(Currencies.Coin, 100_000);

        game.WalkToTent();
        game.WaitUntil(() => game.Chain.Count == cap);
        var left = game.Coins;
        game.WalkTo(Camp.Start);
        // Steps off and on again at the limit; a tent that still took money would lower the
        // balance noted in left.
        game.WalkToTent();
        game.Wait(seconds: 4);

        Assert.Equal((cap, left), (game.FloorSave.minerCount, game.Coins));
        Assert.True(game.Shows("MAX"));
    }

    [Fact]
    public void TheTentAndTheLiftStayAwayUntilTheTutorialShowsThem()
    {
        using var game = Play.NewGame();
        var (tent, lift) = (game.The<MinionSpawnerComponent>(), game.The<MoneyExchangerComponent>());
        game.Earn(Currencies.Coin, 5);
        game.Wait(seconds: 4);
        game.WalkToTent();
        game.Wait(seconds: 2);
        Assert.Equal((Vector3.Zero, Vector3.Zero), (tent.tentModel.LocalScale, lift.owner.transform.LocalScale));
        // The 5 coins stay in the purse while the lift is hidden, and isExchanging stays set until
        // it has appeared and taken them.
        Assert.Equal((5, true), (game.Coins, game.Stat.isExchanging));

        game.Hub.onTutorialSpawnSpawner?.Invoke(true);
        game.Wait(seconds: 3);
        game.Hub.onTutorialLookElevator?.Invoke(true);
        game.Wait(seconds: 3);

        Assert.Equal((Vector3.One, Vector3.One), (tent.tentModel.LocalScale, lift.owner.transform.LocalScale));
        Assert.Equal((0, false, true), (game.Coins, game.Stat.isExchanging, game.Stat.playable));
    }

    /// <summary>
    /// Levels count from 0, so the first miner's price is the one for going up from level 0.
    /// </summary>
    private static int PriceOf(int miner) => new UpgradeStatus(Upgrades.MinerCount, miner - 1, floorIndex: 0).nextUpgradeCoinPrice;

    private static string Price(Play game) => game.The<MinionIncreaseAreaComponent>().upgradeMinerTentCanvas.coinText.Text;
}
