/*
 * Plays whole floors with a Bot on a windowless game and checks how it gets on. Each test draws a
 * floor as text, sometimes alters the save or the resources before play, and then calls Play for
 * one floor. Results come back through the FloorLeft event or as a StallException, so handlers
 * have to be attached before Play is called.
 */
using Xunit.Abstractions;

namespace Quillo.Playthrough.Tests;

public sealed class BotTests(ITestOutputHelper output)
{
    /// <summary>Coal only beyond a river, which a broken bridge crosses and a track with a stone on its rails spans.</summary>
    private const string Beyond = """
        #######################
        #.L..D.....~..........#
        #..........~..........#
        #..........~...o.o.o..#
        #..........~..o...o...#
        #....P.....~...o.o.o..#
        #..........~..o.o.o...#
        #.?........~..o.o.o.o.#
        #..........~...o.o.o..#
        #......r...~..........#
        #..........~..o.o.o.o.#
        #######################
        """;

    /// <summary>
    /// Laid over the other drawing cell by cell: the mark at row 5, column 11 falls on the river in
    /// the player's row, and the track along row 9 passes under the stone at column 7 and over the
    /// river.
    /// </summary>
    private const string Crossings = """
        .
        .
        .
        .
        .
        ...........>
        .
        .
        .
        ..S=================G
        """;

    [Fact]
    public void TheBotMendsTheWayRidesTheCartClearsTheFloorAndLevelsUpItsIsland()
    {
        using var game = Play.NewGame(Beyond, Crossings, quota: 90).WithoutAdBreaks();
        var bot = new Bot(game);
        bot.Moved += output.WriteLine;
        // Looked up before play, because The searches only the scene that is loaded at the time,
        // and leaving the floor replaces that scene.
        var (bridge, cart) = (game.The<BridgeComponent>(), game.The<MinecartComponent>());
        List<FloorLine> lines = [];
        bot.FloorLeft += line =>
        {
            lines.Add(line);
            Assert.True(bridge.IsRepaired && cart.IsRepaired);
        };

        bot.Play(floors: 1);

        Assert.Single(lines);
        Assert.NotEmpty(game.AnalyticsEvents("MinecartRide"));
        Assert.Equal(2, game.GroupSave.level);
    }

    /// <summary>
    /// The tent caps and prices its miners by those of its own floor, so on an island that has hired its fill elsewhere it
    /// still asks a price, and the bot pays it.
    /// </summary>
    [Fact]
    public void TheBotHiresAtATentThatSellsThoughTheIslandHasBoughtEveryLevel()
    {
        using var game = Play.NewGame(".L..D..H...\n...........\n....P....?.\n...........\n..o.o.o.o..", quota: 20)
            .WithoutAdBreaks();
        // Raises the saved miner count to the limit for floor index 0. The record must already
        // exist, since a null from Find would throw here.
        game.GroupSave.upgrades.Find(record => record.id == Upgrades.MinerCount.id)!.level =
            new UpgradeStatus(Upgrades.MinerCount, 0, floorIndex: 0).maxLevelAtThisFloor;
        game.Restart();
        // Enough coins are handed over that hiring does not depend on what a quota of 20 earns.
        game.Earn(Currencies.Coin, 10_000);
        var bot = new Bot(game);
        List<FloorLine> lines = [];
        bot.FloorLeft += lines.Add;

        bot.Play(floors: 1);

        Assert.True(lines.Single().Miners > 0, "No miner was hired.");
    }

    [Fact]
    public void ARepairThatBarsTheWayForMoreThanTenMinutesStopsTheBot()
    {
        using var game = Play.NewGame(Beyond, Crossings, quota: 90).WithoutAdBreaks();
        // One entry of 660 seconds replaces the table before the bot moves, a minute more than the
        // ten that the expected message names.
        game.Resources.repairTimeTable.elementList = [new(0, 11 * 60)];
        var bot = new Bot(game);
        bot.Moved += output.WriteLine;

        var stall = Assert.Throws<StallException>(() => bot.Play(floors: 1));

        Assert.Contains("has barred the way for 10.0 minutes", stall.Message);
    }

    [Fact]
    public void AFloorThatPaysNothingIsReportedWithNothingToSaveForThroughout()
    {
        const string CoalOnly = """
            #############
            #.L..D..U..H#
            #...........#
            #..........?#
            #....P......#
            #...........#
            #..oooo.oooo#
            #############
            """;
        using var game = Play.NewGame(CoalOnly, quota: 30).WithoutAdBreaks();
        var bot = new Bot(game);
        bot.Moved += output.WriteLine;
        FloorLine? left = null;
        // Keeps the first line only, should the event come again.
        bot.FloorLeft += line => left ??= line;

        bot.Play(floors: 1);

        Assert.NotNull(left);
        output.WriteLine(left.ToString());
        // The upgrade area is present and its collider is on, so the dry time cannot be put down
        // to a floor without one.
        Assert.True(game.All<UpgradeAreaComponent>().Single().collider.Enabled);
        // Dry may fall short of the floor's time by 0.1 minutes at most and may not exceed it: for
        // 4.0 minutes, 3.9 to 4.0 passes.
        Assert.InRange(left.Dry, left.Minutes - 0.1f, left.Minutes);
    }

    [Fact]
    public void AFloorWithTooLittleCoalForItsQuotaIsReportedAsAStall()
    {
        // Two coal stones stand against a quota of 500, so the floor runs out of stones long
        // before it is met.
        using var game = Play.NewGame(".L..D....\n.........\n.........\n....P..oo", quota: 500).WithoutAdBreaks();

        var stall = Assert.Throws<StallException>(() => new Bot(game).Play(floors: 1));

        Assert.Contains("Nothing moved on", stall.Message);
        Assert.Contains("stones 0", stall.Message);
    }
}
