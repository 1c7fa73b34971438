/*
 * Plays a test game up to its ad breaks and checks when they come, what they pay and what the
 * player can see and do meanwhile. Tests that need a break soon start from Hurried, which puts
 * short pacing values into the remote configuration before the game starts. The test then moves
 * time on with Wait or WaitUntil, and an ad that has opened is ended with WatchAd or CloseAdEarly,
 * after which callbacks, coins and pacing fields are compared. CountdownIsUp reads the current
 * stage, so it is only meaningful while a game is running.
 */
using static Quillo.Ads.AdTypeDefinition;

namespace Quillo.Tests;

public sealed class AdTests
{
    [Fact]
    public void TheFirstAdBreakComesAfterTwelveMinutesAndInLaterRunsAfterThree()
    {
        using var game = Play.NewGame();
        Assert.True(game.ShowsBanner);
        ExpectAdBreak(game, after: 720);

        var coins = game.Coins;
        game.WatchAd();
        Assert.Equal(coins + 10, game.Coins);

        // The second wait is counted from the restart, not from the ad, so the run has to begin
        // anew before the 180 seconds are measured.
        game.Restart();
        ExpectAdBreak(game, after: 180);
    }

    /// <summary>
    /// Both touch events are counted in one number. The drag over the ad must leave it at 0, and
    /// the later tap raises one begin and one end, which makes 2.
    /// </summary>
    [Fact]
    public void AnAdStopsGameTimeAndKeepsItsTouchesFromTheGame()
    {
        using var game = Play.NewGame();
        var touches = 0;
        game.Hub.onOneTouchBegin += _ => touches++;
        game.Hub.onOneTouchEnded += _ => touches++;

        game.Call(() => game.Ads.ShowRewardAd(null, RewardAdType_Get_Coin));
        // The time is read with the ad already open, so any game time that passes during the drag
        // shows up as a difference.
        var time = Clock.Time;
        game.Drag(new(500, 900), new(800, 900));
        Assert.Equal(time, Clock.Time);

        game.WatchAd();
        Assert.Equal((0, 1), (touches, Clock.TimeScale));
        game.Tap(new Vector2(500, 900));
        Assert.Equal(2, touches);
    }

    /// <summary>
    /// Callbacks and the success event write to the same list, so it shows the order as well as the
    /// number of payments: the callback's "first" comes before the event's "Mission". The ad closed
    /// early adds nothing.
    /// </summary>
    [Fact]
    public void ARewardIsPaidOnceAndOnlyForAnAdThatWasWatched()
    {
        using var game = Play.NewGame();
        List<string> paid = [];
        game.Ads.onRewardShowSucceeded += paid.Add;

        game.Call(() => game.Ads.ShowRewardAd(() => paid.Add("given up"), RewardAdType_Get_Coin));
        game.CloseAdEarly();
        game.Call(() => game.Ads.ShowRewardAd(() => paid.Add("first"), RewardAdType_Mission));
        // This request arrives while the mission ad is still open. It is dropped rather than
        // queued, which is why its callback is missing from the list and no ad is open at the end.
        game.Call(() => game.Ads.ShowRewardAd(() => paid.Add("behind the first"), RewardAdType_Get_Miner));
        game.WatchAd();

        Assert.Equal(["first", "Mission"], paid);
        Assert.Null(game.Ad);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheLogSwitchesSilenceOnlyTheirLines(bool isOn)
    {
        using var game = Play.NewGame();
        // Both cases expect the three switches to be on at the start, so the value set below must
        // not carry over into the next game.
        Assert.True(DebugLogSettingsProvider.IsDebugSDK && DebugLogSettingsProvider.IsDebugQuillo && DebugLogSettingsProvider.IsDebugTemp);
        DebugLogSettingsProvider.IsDebugSDK = isOn;
        // Counting first makes the check a difference: with the switch on one line is added, with
        // it off none, while the reward is paid either way.
        var before = game.Logged.Count(entry => entry.Message == "Rewarded ad displayed");
        List<string> paid = [];

        game.Call(() => game.Ads.ShowRewardAd(() => paid.Add("coins"), RewardAdType_Get_Coin));
        game.WatchAd();

        Assert.Equal(["coins"], paid);
        Assert.Equal(isOn ? before + 1 : before, game.Logged.Count(entry => entry.Message == "Rewarded ad displayed"));
    }

    [Fact]
    public void AnEventInterstitialNeedsArmedPacingAndCallsOffTheCountdown()
    {
        using var game = Hurried();
        var callbacks = 0;
        // The pacing is not armed yet, so no ad opens and the callback runs at once. A caller can
        // therefore put its next step in the callback without asking whether an ad will be shown.
        game.Call(() => game.Ads.ShowInterstitial(() => callbacks++, InstAdTyppe_OpenChest));
        Assert.Equal((1, null), (callbacks, game.Ad));

        game.WaitUntil(() => CountdownIsUp, limit: 20);
        // Now an ad does open, and the callback is held back until it has been watched: the count
        // stays at 1 here and becomes 2 after WatchAd.
        game.Call(() => game.Ads.ShowInterstitial(() => callbacks++, InstAdTyppe_OpenChest));
        Assert.Equal(1, callbacks);
        game.WatchAd();

        Assert.Equal(2, callbacks);
        Assert.False(CountdownIsUp);
        // Showing the ad disarms the pacing and sets the interval to 60, replacing the 6 seconds
        // that Hurried gave the first one.
        Assert.Equal((false, 60), (game.Pacing.isShowInterstitial, game.Pacing.playInterval));
        Assert.Single(game.AnalyticsEvents("PreInterstitialAds"));
        Assert.Single(game.AnalyticsEvents("PostInterstitialAds"));
    }

    /// <summary>
    /// Either value of Inst_TimeForce holds back only the timed ad, so event ads stay allowed. An
    /// unfinished start quest closes the gate for both. The 20 seconds waited are longer than the
    /// 15-second period, so a timed ad would have shown up.
    /// </summary>
    [Theory]
    [InlineData("Inst_TimeForce", "FALSE", true)]
    [InlineData("Inst_TimeForce", "true", true)]
    [InlineData("Inst_StartQuest", "3", false)]
    public void RemoteValuesCanHoldTheTimedAdBack(string key, string value, bool allowsEventAds)
    {
        using var game = Hurried((key, value));
        game.Wait(20);

        Assert.Null(game.Ad);
        Assert.Equal(allowsEventAds, game.Ads.CheckIsShowInterstitial(InstAdTyppe_AddMiner));
    }

    [Fact]
    public void TheGateOpensWhenTheStartQuestEnds()
    {
        using var game = Hurried(("Inst_StartQuest", "2"));
        var quests = game.Hub.getCurrentQuestImplementations()?.questLists ?? [];

        // With Inst_StartQuest at "2", clearing the first quest in the list is not enough and the
        // second one opens the gate.
        game.Ads.CheckQuestClear(quests[0]);
        Assert.False(game.Pacing.isClearQuest);
        game.Ads.CheckQuestClear(quests[1]);
        Assert.True(game.Pacing is { isClearQuest: true, isPlay: true });
    }

    [Fact]
    public void OfflineThePacingArmsButThePeriodStandsStill()
    {
        using var game = Hurried();
        Platform.Current.Reachability = Reachability.None;
        game.Wait(20);

        // Twenty seconds are enough to arm the pacing after 6, but the period counter must not
        // follow. The bound is 2 rather than 0 because Hurried has already run a few steps online.
        Assert.True(game.Pacing is { isShowInterstitial: true, playCounter: < 2 });
        Assert.Null(game.Ad);
    }

    [Fact]
    public void ABreakIsPaidAndItsTimeGivenBackOnceHoweverManyFloorsWereVisited()
    {
        using var game = Hurried();
        // Entering the floor again builds new scenes. A handler left over from an earlier one
        // would pay the 10 coins or give back the ten minutes more than once.
        game.ReenterFloor();
        game.ReenterFloor();
        game.Buy(Products.PickaxeHour);
        game.WaitUntil(() => game.Ad is not null);
        var (coins, chip) = (game.Coins, game.Chip(FieldItems.GoldenPickaxe.id));

        game.WallClock.Advance(TimeSpan.FromMinutes(10));
        game.WatchAd();
        game.Step();

        Assert.Equal(coins + 10, game.Coins);
        // Only the first five characters are compared, so the end of the remaining time may tick
        // on while a loss or gain of ten minutes is still noticed.
        Assert.Equal(chip?[..5], game.Chip(FieldItems.GoldenPickaxe.id)?[..5]);
    }

    [Fact]
    public void WithAdsDisabledTheGameStartsAndNeverWaitsForOne()
    {
        var settings = ServiceSettings.Ads();
        settings.useAdConnector = new();
        // The utility is swapped before Start, because the game sets itself up with the presenters
        // it finds in the settings.
        using var game = Play.Installed().Adjust<CoreSettings>(core =>
            core.utilityPresenters[core.utilityPresenters.FindIndex(utility => utility is AdvertizementUtility)] =
                new AdvertizementUtility(settings));
        game.Start();

        List<string> ran = [];
        game.Call(() => game.Ads.ShowInterstitial(() => ran.Add("interstitial"), InstAdTyppe_ChangeFloor));
        game.Call(() => game.Ads.ShowRewardAd(() => ran.Add("reward"), RewardAdType_Mission));

        // Without a connector an interstitial counts as passed and its callback runs, but a reward
        // is not given for an ad that never played.
        Assert.Equal(["interstitial"], ran);
        Assert.False(game.ShowsBanner);
    }

    [Fact]
    public void ALongTestCanSitThroughBreaksWithAFingerDown()
    {
        using var game = Hurried().SitThroughAdBreaks();
        // The finger is left down on purpose: the break inside the next 20 seconds must end by
        // itself and leave the pointer pressed and the game playable.
        game.Drag(new(540, 700), new(540, 600), release: false);
        game.Wait(20);

        Assert.Single(game.AnalyticsEvents("PostInterstitialAds"));
        Assert.True(game is { Ad: null, OpenSale: null, Stat.playable: true, IsPointerDown: true });
    }

    [Fact]
    public void TheCountdownStandsInFrontOfAGiftThatOpensButOffItsTitleAndButtons()
    {
        using var game = Hurried();
        game.WaitUntil(() => CountdownIsUp, limit: 20);
        var gift = game.Hub.onEnforceSpawnFieldItem(Gifts.Tokens, game.Player.transform.Position);
        game.Hub.onShowFieldItemUI?.Invoke(gift, new(IsFirst: false, IsGift: true), (int)FieldItemType.Gift_Token);
        var offer = game.AwaitOffer();

        var countdown = Stage.Find<InterstitialPrePlayCanvas>()!;
        Behaviour[] words = [countdown.countdownText, countdown.rewardIconImage, countdown.rewardText];
        Behaviour[] keys = [.. offer.titleTexts, offer.closeButton, offer.tokenButton, offer.freeButton, offer.getButton];
        // Parts that are not visible are left out, since their areas cannot cover anything.
        var shown = keys.Where(game.Shows).Select(key => key.SceneObject.Get<UiRect>()!.ScreenArea).ToList();
        // At least two visible parts are required, because the overlap check below would pass on
        // an empty list without testing anything.
        Assert.True(game.Shows("Gift of Tokens") && shown.Count > 1);
        Assert.All(words, word => Assert.DoesNotContain(shown, key => key.Overlaps(word.SceneObject.Get<UiRect>()!.ScreenArea)));
        Assert.True(countdown.SceneObject.Get<Canvas>()!.SortingOrder > offer.canvas.SortingOrder);
    }

    private static bool CountdownIsUp => Stage.Find<InterstitialPrePlayCanvas>() is not null;

    /// <summary>A game whose pacing arms after 6 s and whose period is 15 s.</summary>
    private static Play Hurried(params (string Key, string Value)[] remoteValues)
    {
        var game = Play.Installed()
            .WithRemoteValue("Interstitial", "15")
            .WithRemoteValue("Inst_InitialPlayInterval", "6");
        // Extra values go in before Start, so the pacing already has them when the first scene
        // begins.
        Array.ForEach(remoteValues, remote => game.WithRemoteValue(remote.Key, remote.Value));
        game.Start();
        game.Step(3);
        return game;
    }

    /// <summary>
    /// Checks a break to within about a second. For 180 it waits 171 seconds, expects the countdown
    /// between 171.5 and 173.5, and the ad 7 seconds after that, so between 178.4 and 180.6.
    /// </summary>
    private static void ExpectAdBreak(Play game, float after)
    {
        game.Wait(after - 9);
        Assert.False(CountdownIsUp);
        Assert.InRange(game.WaitUntil(() => CountdownIsUp), 0.5f, 2.5f);
        Assert.True(game.Shows("Ad Break...7s"));
        Assert.InRange(game.WaitUntil(() => game.Ad is not null), 6.9f, 7.1f);
    }
}
