/*
 * Plays a mine cart that runs between a near pad and a goal pad: riding it, sending a load,
 * restarting in mid-trip, filling the tank and speeding it up. Apart from the last test, which
 * builds its own floor plan, the games come from WithCart, which leaves the player beside a
 * repaired cart at the goal. Where a load is needed, LoadCart mines it and walks it onto the goal
 * pad. The tests then wait on flags of the cart, tank or purse, and the times WaitUntil returns
 * are compared with narrow ranges, so a change in pace shows up here.
 */
namespace Quillo.Tests;

public sealed class MinecartTests
{
    private static readonly (int, int) Goal = (15, 5);
    private static readonly (int, int) BesideGoal = (15, 4);

    [Fact]
    public void StandingOnThePadRidesThePlayerToTheOtherEnd()
    {
        using var game = WithCart();
        var cart = game.The<MinecartComponent>();
        var (start, farthestFromCart) = (Play.PositionOf((3, 5)), 0f);

        game.WalkTo(Goal);
        Assert.InRange(game.WaitUntil(() => cart.enterPlayerObject is not null), 1.2f, 1.6f);
        // Hooked up after boarding, so the walk towards the pad does not count in the greatest
        // distance from the cart.
        game.Stepped += () => farthestFromCart = MathF.Max(
            farthestFromCart, Vector3.Distance(game.Player.transform.Position, cart.owner.transform.Position));
        Assert.InRange(game.WaitUntil(() => cart.isMove), 0.95f, 1.1f);

        // Asks for control in mid-ride. The flag must be false again a step later, or the player
        // could walk off a moving cart.
        game.SetPlayable(true);
        game.Step();
        Assert.False(game.Stat.playable);

        Assert.InRange(game.WaitUntil(() => !cart.isMove), 2.9f, 3.1f);
        Assert.InRange(game.WaitUntil(() => game.Stat.playable), 0.95f, 1.1f);
        Assert.InRange(Vector3.Distance(game.Player.transform.Position, start), 0, 0.01f);
        Assert.InRange(farthestFromCart, 0, 2.3f);

        // Landing on the pad does not board the player again, but stepping back on it does.
        game.Wait(seconds: 3);
        Assert.Null(cart.enterPlayerObject);
        game.WalkTo((3, 4));
        game.WalkTo((3, 5));
        game.WaitUntil(() => cart.isMove, limit: 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALoadReachesTankAndPurseWithOrWithoutThePlayer(bool ridesAlong)
    {
        using var game = WithCart();
        LoadCart(game, ridesAlong);

        // Waiting for isExchanging to drop as well keeps the sums from being read while the
        // exchange is still running.
        game.WaitUntil(() => game.Coins > 0 && !game.Stat.isExchanging);

        // The load of 10 is 5 coal and 5 copper: the coal adds 5 to the tank and the copper pays 5
        // * 5 = 25 coins.
        Assert.Equal((5, 25, 0), (game.The<FuelTankComponent>().fuelAmount, game.Coins, game.Carried()));
        Assert.Equal((0, 0), (game.Unconsumed(Drops.Coal), game.Unconsumed(Drops.Copper)));
        Assert.Equal((0, 0), (game.InPlay(Drops.Coal), game.InPlay(Drops.Copper)));
        Assert.Equal(ridesAlong, game.Player.transform.Position.X < 10);
        Assert.Single(game.AnalyticsEvents(ridesAlong ? "MinecartRide" : "MinecartSell"));
    }

    [Fact]
    public void ALoadThatIsUnderWayAtARestartIsBackAtItsStones()
    {
        using var game = WithCart();
        LoadCart(game, ridesAlong: false);
        game.WaitUntil(() => game.The<MinecartComponent>().isMove);

        game.Restart();
        game.WalkTo(BesideGoal);

        Assert.Equal((5, 5), (game.InPlay(Drops.Coal), game.InPlay(Drops.Copper)));
        Assert.Equal((0, 0), (game.The<FuelTankComponent>().fuelAmount, game.Coins));
    }

    [Fact]
    public void CoalThatDoesNotFitTheTankLeavesPlayWithTheRest()
    {
        // A quota of 2 against 5 coal in the load is what leaves some over.
        using var game = WithCart(quota: 2);
        LoadCart(game, ridesAlong: false);

        game.WaitUntil(() => game.The<FuelTankComponent>().IsFull);
        game.Wait(seconds: 1.1f);

        Assert.Equal((0, 0), (game.InPlay(Drops.Coal), game.Unconsumed(Drops.Coal)));
        Assert.Equal(0, game.Stat.havingDropItem[Drops.Coal]);
    }

    [Fact]
    public void CoalKeptAtAFullTankDoesNotHoldTheCartOnceTheQuotaIsMet()
    {
        using var game = WithCart();
        var (cart, tank) = (game.The<MinecartComponent>(), game.The<FuelTankComponent>());
        LoadCart(game, ridesAlong: false);
        // Filled by hand while the load is under way, so the 5 coal stay in the cart although the
        // copper still pays out.
        tank.fuelAmount = tank.maxFuelAmount;
        game.WaitUntil(() => game.Coins > 0);
        Assert.Equal(5, cart.coalDropItemList.Count);

        game.Hub.onNormaClear?.Invoke();

        game.WaitUntil(() => game.Platform(atGoal: true).isCurrentSide, limit: 10);
    }

    [Fact]
    public void AnEmptyCartComesToThePadInViewAtItsUpgradedSpeed()
    {
        using var game = WithCart();
        var cart = game.The<MinecartComponent>();
        game.Hub.onApplyMineCartSpeedUp?.Invoke(50);
        game.Hub.onApplyCollectionBuffs?.Invoke();

        // Placing the player directly skips the walk, so the limit below covers just the time the
        // cart takes to react.
        game.Player.transform.Position = Play.PositionOf(Camp.Start);
        game.WaitUntil(() => cart.isMove, limit: 1);

        // The ordinary trip takes about 3 seconds. The 50 sent above makes the cart half as fast
        // again, and 3 / 1.5 = 2.
        Assert.InRange(game.WaitUntil(() => !cart.isMove), 1.95f, 2.1f);
        Assert.Equal((1, 0.3f), (game.Platform(atGoal: false).canvas.canvasGroup.Alpha, game.Platform(atGoal: true).canvas.canvasGroup.Alpha));
    }

    [Fact]
    public void AWholeCartOnAClearTrackIsFreeAtEveryVisitAndKeepsOneRecord()
    {
        var floors = Island.AmberQuarry.Group(new FloorPlan("Test", 1000, new(Camp.Map) { Surface = Camp.Track }));
        floors.Floors[0].FloorGrid?.settings.minecartSettings.minecartPrefab = Minecarts.Whole;
        using var game = Play.NewGame([floors]);

        // Two visits with a restart after each, so a record added per visit would make the count
        // below more than one.
        for (var visit = 0; visit < 2; visit++)
        {
            game.WaitUntil(() => game.Platform(atGoal: false).isCurrentSide, limit: 5);
            game.Restart();
        }

        Assert.Single(game.FloorSave.minecarts);
    }

    /// <summary>A game in which the player stands by the repaired cart at the goal.</summary>
    private static Play WithCart(int quota = 1000)
    {
        var game = Play.NewGame(Camp.Map, Camp.Track, quota).WithoutAdBreaks();
        game.WalkTo(BesideGoal);
        game.Repair(game.The<MinecartComponent>());
        return game;
    }

    private static void LoadCart(Play game, bool ridesAlong)
    {
        game.WalkTo((17, 5));
        game.Mine((16, 7));
        game.WalkTo((15, 6));
        game.Mine((14, 7));
        // Fails here, rather than in a later sum, when a change to the map alters the haul.
        Assert.Equal(10, game.Carried());

        game.WalkTo(Goal);
        if (!ridesAlong)
        {
            game.WalkTo((17, 4));
        }
    }
}
