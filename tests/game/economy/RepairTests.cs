/*
 * Checks the repair of carts and bridges: when it can be started, how long it takes, what tokens
 * and ads do to it, and what is left in the save and among the pending notifications. Maps are
 * given in pairs, the floor first and then a layer with tracks or bridges laid over it. Site finds
 * a repair site by its cell, StartBridge walks up to a bridge and starts work on it, and Timer
 * reads the time and price from the sign as the player sees them. Repairs run on the wall clock,
 * so they go on while the game is shut, and tests move that clock to reach a deadline.
 */
namespace Quillo.Tests;

public sealed class RepairTests
{
    private const string River = """
        ###############
        #.H...~.......#
        #.....~.......#
        #.....~.......#
        #.P...~.......#
        #.....~.......#
        #.....~.......#
        #.....~.......#
        #.....~.......#
        #.....~.......#
        #.....~.......#
        #.....~.......#
        ###############
        """;

    /// <summary>
    /// Laid over River, the marks fall on column 6 in rows 4 and 11, on the water, and give the
    /// bridges with the ids (6, 4) and (6, 11).
    /// </summary>
    private const string Crossings = """
        .
        .
        .
        .
        ......>
        .
        .
        .
        .
        .
        .
        ......<
        """;

    /// <summary>Two tracks whose carts stand side by side, each with a stone on its rails.</summary>
    private const string Yard = """
        ................
        ............r...
        .P..............
        ............r...
        ................
        """;

    /// <summary>
    /// Tracks in rows 1 and 3 from column 1 to column 15. Over Yard they pass the stones at (12, 1)
    /// and (12, 3), and the carts have the ids (1, 1) and (1, 3).
    /// </summary>
    private const string Sidings = """
        .
        .S=============G
        .
        .S=============G
        """;

    [Fact]
    public void ACartIsRepairedOnTheWallClockOnceItsRailsAreClear()
    {
        using var game = Play.NewGame(Yard, ".\n.S=============G").WithoutAdBreaks();
        var cart = game.The<MinecartComponent>();
        game.WalkTo((14, 2));
        game.Wait(seconds: 0.5f);
        Assert.True(game.Shows(cart.repairCanvas.cleanUpRailsText));
        Assert.False(game.Shows(cart.repairCanvas.startRepairButton));

        game.Mine((12, 1));
        Assert.False(game.Shows(cart.repairCanvas.cleanUpRailsText));
        game.StartRepair(cart);
        // The first repair takes 60 seconds. With a little under that left, the price is the
        // started half minutes, which is 2.
        Assert.Equal(("00:59", "2"), Timer(cart));
        Assert.Contains(cart.freeNotification.identifier, game.PendingNotifications());

        game.Quit();
        // The clock moves on while the game is shut. Of 60 seconds 32 are left at most, and
        // loading and walking back bring that to 30 or less, hence the price of 1 below.
        game.WallClock.Advance(TimeSpan.FromSeconds(28));
        game.Start();
        game.WalkTo((14, 2));
        // Fetched again, as the component held so far belongs to the game that was shut down.
        cart = game.The<MinecartComponent>();
        Assert.Equal("1", Timer(cart).Price);
        Assert.False(game.Platform(atGoal: true).owner.gameObject.IsActive);

        // Control is taken away while the finished cart is presented, and the results are read
        // once it is back.
        game.WaitUntil(() => !game.Stat.playable);
        Assert.InRange(game.WaitUntil(() => game.Stat.playable), 2.6f, 2.9f);
        Assert.True(game.Platform(atGoal: true).owner.gameObject.IsActive);
        Assert.True(game.FloorSave.minecarts.Single().isRepairCompleted);
        Assert.Equal(1, game.InGame.repair.minecartCount);
        Assert.DoesNotContain(cart.freeNotification.identifier, game.PendingNotifications());
        game.Wait(seconds: 1);
        Assert.False(cart.repairCanvas.SceneObject.IsActive);
    }

    [Fact]
    public void ClearingOneTrackLeavesTheSignOfAnotherCartAlone()
    {
        using var game = Play.NewGame(Yard, Sidings).WithoutAdBreaks();
        var (upper, lower) = (Site<MinecartComponent>(game, (1, 1)), Site<MinecartComponent>(game, (1, 3)));
        game.WalkTo((14, 2));

        // Break works from a distance, so the player can stay between the two carts.
        Break(game, (12, 1));
        Assert.True(upper.repairCanvas.startRepairButton.SceneObject.IsActive);
        Assert.False(lower.repairCanvas.startRepairButton.SceneObject.IsActive);

        game.WalkTo((14, 0));
        game.StartRepair(upper);
        game.WalkTo((14, 2));
        Break(game, (12, 3));
        Assert.True(upper.repairCanvas.repairPanel.SceneObject.IsActive);
        Assert.True(lower.repairCanvas.startRepairButton.SceneObject.IsActive);
    }

    [Fact]
    public void ABridgeBlocksPlayerAndMinersUntilAnAdFinishesItsRepair()
    {
        using var game = Play.NewGame(River, Crossings).WithoutAdBreaks();
        game.StartWithMiners(2);
        // Repairs of both kinds count towards the time. With 5 carts on record this bridge takes 5
        // minutes instead of one, and 300 / 30 makes 10 tokens.
        game.InGame.repair.minecartCount = 5;
        var bridge = Site<BridgeComponent>(game, (6, 4));
        var beyond = Play.PositionOf((10, 4));

        game.WalkTo((4, 4));
        game.Wait(seconds: 0.5f);
        Assert.True(game.Shows(bridge.repairCanvas.labelOnlyPanel));
        game.WalkTo((5, 4));
        game.StartRepair(bridge);
        Assert.Equal(("04:59", "10"), Timer(bridge));
        Assert.False(game.Shows(bridge.repairCanvas.labelOnlyPanel));

        // Pushing against the bridge tests what stops the player; the path query below tests the
        // navigation that miners rely on.
        game.Drag(new(540, 500), new(700, 500), seconds: 1);
        Assert.True(game.Player.transform.Position.X < bridge.owner.transform.Position.X);
        Assert.False(Navigation.HasPath(game.Player.transform.Position, beyond));

        game.Tap(bridge.repairCanvas.repairPanel.rewardButton);
        game.WatchAd();
        Assert.True(bridge.isRepairComplete);
        game.WaitUntil(() => game.Stat.playable);
        game.WalkTo(beyond);
        game.Wait(seconds: 1);
        Assert.All(game.Chain, miner => Assert.InRange(Vector3.Distance(miner.owner.transform.Position, beyond), 0, 3));

        game.Restart();
        Assert.True(Navigation.HasPath(game.Player.transform.Position, beyond));
    }

    [Fact]
    public void TokensFinishARepairOnlyWhenTheyCoverItsPrice()
    {
        using var game = Play.NewGame(River, Crossings).WithoutAdBreaks();
        var bridge = StartBridge(game, (6, 4));
        var pay = bridge.repairCanvas.repairPanel.tokenButton;
        // The repair costs 2 tokens, so 1 is too few. With 4 more there are 5, and 5 - 2 leaves
        // the 3 expected below.
        game.Earn(Currencies.Token, 1);
        game.Step();
        Assert.False(pay.Interactable);

        game.Earn(Currencies.Token, 4);
        game.Step();
        game.Tap(pay);
        game.Step(2);

        Assert.Equal((true, 3), (bridge.isRepairComplete, game.Tokens));
    }

    [Fact]
    public void AFinishedRepairNeitherChargesNorPaysNorShowsAds()
    {
        using var game = Play.NewGame(Camp.Map, Camp.Track).WithoutAdBreaks();
        var cart = game.The<MinecartComponent>();
        var panel = cart.repairCanvas.repairPanel;
        game.WalkTo((14, 4));
        game.StartRepair(cart);
        // The places are noted while the buttons are up, so that the taps after the ad land where
        // they were even if the panel is closing.
        var (adButton, tokenButton) = (game.PointOf(panel.rewardButton), game.PointOf(panel.tokenButton));

        game.Tap(panel.rewardButton);
        game.WatchAd();
        game.Tap(tokenButton);
        game.Tap(adButton);

        Assert.Equal((true, 0, "0"), (cart.isLiberation, game.Tokens, Timer(cart).Price));
        Assert.Null(game.Ad);
    }

    [Fact]
    public void AnAdThatOutlastsTheRepairSchedulesNothing()
    {
        using var game = Play.NewGame(River, Crossings).WithoutAdBreaks();
        var bridge = StartBridge(game, (6, 4));
        var finish = bridge.finishTime;

        game.Tap(bridge.repairCanvas.repairPanel.rewardButton);
        // The deadline is reached while the ad is still open. Its reward then finds nothing to
        // shorten, and the saved finish time must stay as it was.
        game.WallClock.Now = finish;
        game.WatchAd();

        Assert.Equal((true, finish), (bridge.isRepairComplete, game.FloorSave.brokenBridges.Single().finishTime));
        Assert.DoesNotContain(bridge.freeNotification.identifier, game.PendingNotifications());
    }

    [Fact]
    public void ABridgeMendedOnAnEarlierVisitDoesNotKeepANotificationAlive()
    {
        using var game = Play.NewGame(River, Crossings).WithoutAdBreaks();
        game.WalkTo((5, 4));
        game.Repair(Site<BridgeComponent>(game, (6, 4)));
        game.Restart();

        var second = Site<BridgeComponent>(game, (6, 11));
        game.WalkTo((5, 11));
        game.Repair(second);

        // The first bridge is in the save as mended and the second is now done, so no repair is
        // running that a notification could announce.
        Assert.DoesNotContain(second.freeNotification.identifier, game.PendingNotifications());
    }

    [Theory]
    [InlineData(0, 1, 60)]
    [InlineData(0, 3, 600)]
    [InlineData(0, 9, 600)]
    [InlineData(0, 10, 3600)]
    [InlineData(2, 1, 3600)]
    public void ARepairsTimeGoesByHowManyHaveBeenStarted(int firstKey, int started, float seconds)
    {
        using var game = Play.NewGame("P");
        // A time holds from its key up to the next one: 3 and 9 both give 600, and 10 gives 3600.
        // With 2 as the first key nothing covers a count of 1, and the result is the 3600 of the
        // last entry.
        game.Resources.repairTimeTable.elementList = [new(firstKey, 60), new(3, 600), new(10, 3600)];

        // The number is split into 1 bridge and the rest as carts, which shows that the sum of
        // both counts decides.
        Assert.Equal(seconds, BridgeSystem.CalculateRepairTime(new() { bridgeCount = 1, minecartCount = started - 1 }));
    }

    /// <summary>
    /// A started half minute costs a full token: 30 seconds cost 1, 30.5 cost 2 and 61 cost 3. Time
    /// that has run out costs 0, however long ago that was.
    /// </summary>
    [Theory]
    [InlineData(-300, 0)]
    [InlineData(30, 1)]
    [InlineData(30.5f, 2)]
    [InlineData(61, 3)]
    public void ATokenBuysHalfAMinute(float secondsLeft, int price) =>
        Assert.Equal(price, MinecartSystem.GetRepairTokenPrice(secondsLeft));

    private static (string Time, string Price) Timer(ARepairSite site) =>
        (site.Sign.repairPanel.timerText.Text, site.Sign.repairPanel.tokenPriceText.Text);

    private static T Site<T>(Play game, Int2 id) where T : ARepairSite => game.All<T>().Single(site => site.id == id);

    private static BridgeComponent StartBridge(Play game, Int2 cell)
    {
        var bridge = Site<BridgeComponent>(game, cell);
        game.WalkTo((cell.X - 1, cell.Y));
        game.StartRepair(bridge);
        return bridge;
    }

    /// <summary>
    /// Destroys a stone wherever the player stands, by dealing its whole durability in one hit, and
    /// returns once the stone is gone from its cell.
    /// </summary>
    private static void Break(Play game, (int, int) cell)
    {
        var stone = game.StoneAt(cell);
        Assert.NotNull(stone);
        stone.state = NaturalResourceComponent.State.InExplosiveRange;
        game.Hub.onHitDamage?.Invoke(stone, stone.durability, game.Player.gameObject);
        game.WaitUntil(() => game.StoneAt(cell) is null, limit: 2);
    }
}
