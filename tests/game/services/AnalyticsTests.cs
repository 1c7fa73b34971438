/*
 * Checks what the game reports to analytics and attribution, and how remote values and the event
 * table are read. Events are raised through the game's hub or by playing, then read back as text
 * with AnalyticsEvents or as records with Journal. Settings that a test changes must be in place
 * before Start; a remote value may also be published later. The last test uses a journal alone,
 * without a game.
 */
namespace Quillo.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void EachSceneSendsOneGameStartAndEachErrorOneLogEvent()
    {
        // The new game and two re-entries make three scenes, hence three GameStart events, while
        // the banner impression and the attribution record must stay single.
        using var game = Play.NewGame();
        game.ReenterFloor();
        game.ReenterFloor();
        game.ExpectFault("Cave-in");
        // The warning must not become a Log event, so the single event found below belongs to the
        // assertion.
        Log.Warning("Dust");
        Log.Assertion("Cave-in");

        Assert.Equal(3, game.AnalyticsEvents("GameStart").Count);
        Assert.Matches("(?s)^condition=Cave-in stackTrace=.+ type=Assert$", Assert.Single(game.AnalyticsEvents("Log")));
        Assert.Contains("adunit_format=BANNER", Assert.Single(game.AnalyticsEvents("AdImpressionEvent")));
        Assert.Single(game.Journal("attribution"));
    }

    [Fact]
    public void EventsCarryTheirParametersInOrder()
    {
        using var game = Play.NewGame();
        game.Saved<PlayerInfoSaveData>().playTime = 77;
        var upgrade = game.Stat.StatusOf(Upgrades.PlayerPickaxe) ?? throw new InvalidOperationException();
        // Levels 4, 5 and 6 are reported in turn, and only level 5 produces an event.
        for (upgrade.level = 4; upgrade.level <= 6; upgrade.level++)
        {
            game.Hub.onGameAnalyticsEventUpgrade?.Invoke(upgrade);
        }

        game.Hub.onGameAnalyticsEventFloorCleared?.Invoke("pit", 1, 30);
        game.Hub.onGameAnalyticsEventRewardAds_RepairBridge?.Invoke(45);

        Assert.Equal(
            [$"floor={game.FloorSave.id} type={Upgrades.PlayerPickaxe.id} level=5 playTime=77"],
            game.AnalyticsEvents("Upgrade"));
        Assert.Equal(["count=0 id=pit level=0 playTime=77 floorPlayTime=30"], game.AnalyticsEvents("FloorCleared"));
        Assert.Equal(["id=RepairBridge description=45"], game.AnalyticsEvents("RewardAds"));
    }

    /// <summary>
    /// "soon" is no number, so the period falls back to 180, while "1.5" is taken as it is.
    /// </summary>
    [Fact]
    public void RemoteValuesApplyAtOnceAndOnesThatAreNoNumbersFallBack()
    {
        using var game = Play.Installed().WithRemoteValue("Interstitial", "soon").WithRemoteValue("Inst_SameInterval", "1.5");
        game.Start();
        game.Step();
        Assert.Equal((180, 1.5f), (game.Pacing.playPeriod, game.Pacing.instIntervalCount));
        Assert.False(game.Shop.button?.SceneObject.IsActive);

        // Published while the game runs, this must reach the shop button without a restart, and
        // "TRUE" counts as true in capitals too.
        game.Call(() => ((LocalRemoteConfig)OutsideServices.RemoteConfig).Publish("InitialShopButton", "TRUE"));
        game.Step(2);
        Assert.True(game.Shop.button?.SceneObject.IsActive);
    }

    /// <summary>
    /// The first case shows the table's rules: the header line is skipped even though it starts
    /// with "Purchase", blank and short lines are passed over, and the first matching row wins. A
    /// table with only a header, or a disabled option, yields no token.
    /// </summary>
    [Theory]
    [InlineData(true, "Purchase,header\n\nshort\nPurchase,first\nPurchase,second", "first")]
    [InlineData(true, "Purchase,header", null)]
    [InlineData(false, "Event,Token\nPurchase,unused", null)]
    public void APurchaseIsAttributedWithTheTokenOfTheEventTable(bool isEnabled, string table, string? token)
    {
        var settings = ServiceSettings.Analytics();
        var option = (AttributionOptions)settings.analyticsOptions[0];
        (option.enable, option.attributionEventMaster) = (isEnabled, table);
        using var game = Play.Installed().Adjust<CoreSettings>(core =>
            core.utilityPresenters[core.utilityPresenters.FindIndex(utility => utility is AnalyticsUtility)] =
                new AnalyticsUtility(settings));
        game.Start();

        game.Buy(Products.Tnt10);

        // LastOrDefault gives null both when nothing was recorded and when the last record has no
        // token, which covers the two cases that expect null.
        Assert.Equal(token, game.Journal("attribution").Select(record => (string?)record["token"]).LastOrDefault());
    }

    [Fact]
    public void AJournalStaysBoundedAndSurvivesAFolderThatItCannotWrite()
    {
        using var stage = new Headless();
        var journal = new EventJournal("test");
        // Forty texts of an eighth of MaxBytes make five times MaxBytes, yet the folder may end
        // with no more than 2.3 times.
        for (var i = 0; i < 40; i++)
        {
            journal.Append("filler", ("text", new string('x', EventJournal.MaxBytes / 8)));
        }

        var folder = new DirectoryInfo(Path.Combine(stage.DataFolder, "Logs"));
        Assert.InRange(folder.GetFiles().Sum(file => file.Length), EventJournal.MaxBytes, EventJournal.MaxBytes * 2.3);

        folder.Delete(recursive: true);
        // A plain file now has the folder's name. Neither append may throw, and the two together
        // log a single warning.
        File.WriteAllText(folder.FullName, "in the way");
        journal.Append("lost");
        journal.Append("lost");
        Assert.Single(stage.Logged, entry => entry.Type == LogType.Warning);
    }
}
