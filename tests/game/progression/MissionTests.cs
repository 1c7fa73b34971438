/*
 * Plays short games through the event hub and checks how missions are drawn, counted, reset and
 * paid. A test raises hub events or moves the wall clock, then reads the saved mission records or
 * the token balance. The counter tests at the end go through Start, which announces a made-up
 * mission and returns its running record, so the effect of later events can be read from the
 * object the test already holds.
 */
namespace Quillo.Tests;

public sealed class MissionTests
{
    private static readonly DateTime Wednesday = new(2030, 5, 15);
    private static readonly DateTime Monday = new(2030, 5, 20);

    /// <summary>
    /// The login count follows changed days, not later ones: going back to 10 May redraws nothing,
    /// yet makes two visits. On Monday 20 May the weekly record starts over and that same visit
    /// brings it to 1.
    /// </summary>
    [Theory]
    [InlineData("2030-05-15 23:59", 1, 1, 1)]
    [InlineData("2030-05-16 00:01", 0, 1, 2)]
    [InlineData("2030-05-19 23:59", 0, 1, 2)]
    [InlineData("2030-05-20 00:01", 0, 0, 1)]
    [InlineData("2030-05-10 12:00", 1, 1, 2)]
    public void ALaterDayRedrawsDailyAndMondayWeeklyButAClockSetBackNeither(
        string nextStart, int daily, int weekly, int daysVisited)
    {
        using var game = Play.NewGame("P.");
        game.Hub.onWatchedAds?.Invoke();

        game.ComeBackAt(DateTime.Parse(nextStart));

        Assert.Equal((daily, weekly), (game.Mission("daily_ads").progress, game.Mission("weekly_ads").progress));
        Assert.Equal(daysVisited, game.Mission("weekly_login").progress);
    }

    [Fact]
    public void MidnightRedrawsTheDayAndEachEventStillCountsOnce()
    {
        using var game = Play.NewGame("P.");
        game.Hub.onWatchedAds?.Invoke();
        game.Hub.onApplyMissionCompletionistReward?.Invoke(MissionType.Daily);

        // One second before midnight, so the three seconds of play cross it with the game running.
        // The weekly 2 is one ad before and one after; a listener left over from the old day would
        // make it 3.
        game.WallClock.Now = Wednesday.AddDays(1).AddSeconds(-1);
        game.Wait(seconds: 3);
        game.Hub.onWatchedAds?.Invoke();

        Assert.Equal((1, 2), (game.Mission("daily_ads").progress, game.Mission("weekly_ads").progress));
        Assert.False(game.InGame.missions.hasGotDailyCompletionistReward);
    }

    [Fact]
    public void TheWeekTurnsOnTheVeryStrokeOfMonday()
    {
        using var game = Play.NewGame("P.");
        game.Hub.onWatchedAds?.Invoke();

        game.WallClock.Now = Monday;
        // A zero step runs the update without moving time on, so the reset must accept the exact
        // boundary, not just a moment past it.
        game.Step(deltaTime: 0);

        Assert.Equal(0, game.Mission("weekly_ads").progress);
        Assert.Equal(Monday.AddDays(7), MissionSystem.NextMonday(game.InGame.missions.lastResetTime.ToDateTime()));
    }

    [Fact]
    public void AMissionPaysOnceAndOnlyWhenComplete()
    {
        using var game = Play.NewGame("P.");
        var badges = 0;
        game.Hub.onShowRedBadgeMissionButton += () => badges++;

        // One ad leaves the mission incomplete and pays 0, the second completes it for 5, and the
        // third claim leaves the total at 5.
        foreach (var tokens in new[] { 0, 5, 5 })
        {
            game.Hub.onWatchedAds?.Invoke();
            game.Hub.onApplyMissionReward?.Invoke("daily_ads");
            Assert.Equal(tokens, game.Tokens);
        }

        game.Restart();
        Assert.True(game.Mission("daily_ads").hasGot);
        Assert.Equal(1, badges);
    }

    [Fact]
    public void TheCompletionistRewardCanBeDoubled()
    {
        using var game = Play.NewGame("P.");

        game.Hub.onApplyMissionCompletionistReward?.Invoke(MissionType.Weekly);
        // The second claim pays another 60, so the flag set by the first does not block it.
        game.Hub.onApplyMissionCompletionistReward?.Invoke(MissionType.Weekly);

        Assert.Equal(2 * 60, game.Tokens);
        Assert.Equal((false, true), (game.Hub.GetDailyMissionSaveData().Item2, game.Hub.GetWeeklyMissionSaveData().Item2));
    }

    [Fact]
    public void AForcedClearCompletesTheFirstOpenMission()
    {
        using var game = Play.NewGame("P.");

        game.Hub.onForceClearDailyMission?.Invoke();

        // The first mission is already complete at 1 and is passed over, the second jumps to 40,
        // and the third stays untouched.
        Assert.Equal([1, 40, 0], game.InGame.missions.daily.Take(3).Select(record => record.progress));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(70, 7)]
    public void ARandomGroupDrawsDistinctMissions(int chosen, int drawn)
    {
        using var run = new Headless();
        var set = new DailyMissionImplementations
        {
            randomMissions = [new() { chosenAmount = chosen, missions = Missions.Daily.fixedMissions }],
        };

        // Drawn 30 times because a single random draw could miss a duplicate by luck. Asking for
        // 70 gives 7, since the draw ends when the pool is used up.
        Assert.All(Enumerable.Range(0, 30), _ => Assert.Equal(drawn, set.GetRandomMissions().Distinct().Count()));
    }

    [Fact]
    public void CountersCreditWhatWasDoneBeforeUnlessToldNotTo()
    {
        using var game = Play.NewGame("P.o");
        game.Mine((2, 0));
        game.FloorSave.insertedCoal = 50;
        game.FloorSave.minerCount = 6;
        game.Stat.StatusOf(Upgrades.PlayerPickaxe)?.level = 3;

        Assert.Equal(4, Start(game, new MIssionCount_CollectDropItem { dropItem = Drops.Coal }).progressCount);
        Assert.Equal(0, Start(game, new MIssionCount_CollectDropItem { dropItem = Drops.Coal, isFromNow = true }).progressCount);
        // Of the 50 coal delivered only 4 are credited, the goal that Start sets. With a saved
        // progress of 1 the past is not credited again.
        Assert.Equal(4, Start(game, new MissionCount_DeliverCoal()).progressCount);
        Assert.Equal(1, Start(game, new MissionCount_DeliverCoal(), progress: 1).progressCount);
        // Miner count and upgrade level are taken as they stand: 6 may exceed the goal of 4, and
        // level 3 replaces the saved 1.
        Assert.Equal(6, Start(game, new MissionCount_AddMinion()).progressCount);
        Assert.Equal(3, Start(game, new MissionCount_Upgrade { upgradeType = Upgrades.PlayerPickaxe }, 1).progressCount);
    }

    [Fact]
    public void CountersSeeOnlyTheirOwnKindAndStopAtTheGoal()
    {
        using var game = Play.NewGame("1.P.o");
        var anyStone = Start(game, new MissionCount_BrakeBlock());
        var copper = Start(game, new MissionCount_BrakeBlock { dropItem = [Drops.Copper] });
        var byMiners = Start(game, new MissionCount_BrakeBlockMinion());
        var potions = Start(game, new MissionCount_CollectCurency { currency = Currencies.Potion });

        game.Mine((0, 0));
        game.Mine((4, 0));
        foreach (var currency in new[] { Currencies.Token, Currencies.Potion, Currencies.Potion, Currencies.Potion })
        {
            game.Earn(currency, 3);
        }

        // Potions come in threes: 3, then 6, which passes the goal of 4, so the last three are
        // ignored and the overshoot is kept.
        Assert.Equal([2, 1, 0, 6], new[] { anyStone, copper, byMiners, potions }.Select(run => run.progressCount));
    }

    private static AMissionSaveData Start(Play game, AMissionCountTypeAttribute counter, int progress = 0)
    {
        var mission = new NormalMissionDefinition
        {
            id = Guid.NewGuid().ToString(),
            goalCount = 4,
            missionCountTypeAttribute = new(counter),
        };
        var running = mission.RunningAt(progress);
        game.Hub.onStartedMissionCount?.Invoke(mission, running);
        return running;
    }
}
