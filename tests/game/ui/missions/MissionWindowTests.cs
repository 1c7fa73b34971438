/*
 * Tests the mission button and its window: when the button comes, the countdowns, claims with
 * their flying rewards, the completion bar and the badge. A test meets missions by raising hub
 * events, calls Open, which brings the button and taps it, and then uses Claim and Close. A reward
 * claimed from a row is paid only when its icons land, about a second later, so waits before a
 * token count must cover that flight.
 */
namespace Quillo.Tests;

public sealed class MissionWindowTests : IDisposable
{
    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");

    private MissionCanvas Canvas => game.MissionCanvas;

    private MissionPanel Window => game.MissionWindow;

    private List<MissionItemPanel> Rows => Window.questItemPanelsParent.FindAllInChildren<MissionItemPanel>();

    /// <summary>
    /// Single throws if no row or several rows have the title, so a wrong title fails here.
    /// </summary>
    private MissionItemPanel Row(string title) => Rows.Single(row => row.titleText.Text == title);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheButtonWaitsForTheEleventhQuestOrAClearedFloor()
    {
        Assert.False(game.Shows(Canvas.button));

        // The event counts quests from 0: 9 stands for the tenth, which is too early, and 10 for
        // the eleventh.
        game.Hub.onTryShowMissionButton?.Invoke(9);
        game.Step();
        Assert.False(game.Shows(Canvas.button));

        game.Hub.onTryShowMissionButton?.Invoke(10);
        game.Wait(0.5f);
        Assert.True(game.CanReach(Canvas.button));

        game.FloorSave.isClear = true;
        game.Restart();
        Assert.True(game.CanReach(Canvas.button));
    }

    [Fact]
    public void OnTheFirstFloorTheEleventhQuestBringsTheButton()
    {
        using var campaign = Play.NewGame();
        var button = campaign.MissionCanvas.button;
        for (var quest = 1; quest <= 11; quest++)
        {
            // Checked before the quest of this round is cleared, so with ten quests done the
            // button must still be away.
            Assert.False(campaign.Shows(button), $"The button is there before quest {quest}.");
            campaign.WaitUntil(() => campaign.CurrentQuest is not null);
            campaign.ClearQuest();
            campaign.Wait(0.5f);
        }

        Assert.True(campaign.CanReach(button));
    }

    /// <summary>
    /// From 18:56:50.5 to midnight is 5h 3m 9.5s, and the fraction is dropped. The week turns at
    /// the midnight that begins Monday: the first date is a Wednesday, 4 days further off, the
    /// second a Sunday, where both countdowns agree. Once days are shown, seconds are left out. The
    /// half second leaves room for the short wait in Open.
    /// </summary>
    [Theory]
    [InlineData("2030-05-15 18:56:50.5", "RESET:  5h  3m  9s", "RESET:  4d  5h  3m")]
    [InlineData("2030-05-19 18:56:50.5", "RESET:  5h  3m  9s", "RESET:  5h  3m  9s")]
    [InlineData("2030-05-20 00:00:29.5", "RESET:  23h  59m  30s", "RESET:  6d  23h  59m")]
    public void TheWindowOpensOnDailyAndCountsDownToEachDraw(string now, string daily, string weekly)
    {
        Open(at: DateTime.Parse(now));
        Assert.True(game.Shows("DAILY") && game.Shows(daily));
        Assert.False(game.Shows(game.The<CoinUIComponent>().canvas) || game.Stat.playable);

        game.Tap("WEEKLY");
        Assert.True(game.Shows(weekly));
        Close();
        Assert.True(game.Stat.playable && game.CanReachTheMine());

        // The window was closed on the weekly tab, so this shows that the tab is not remembered.
        game.Tap(Canvas.button);
        Assert.Equal(MissionPanel.TabMode.Daily, Window.ShownTab);
    }

    [Fact]
    public void TheCountdownTicksAboutOnceASecond()
    {
        Open(at: new DateTime(2030, 5, 15, 23, 0, 0));
        var shown = Window.resetTimeText.Text;

        game.Wait(0.5f);
        Assert.Equal(shown, Window.resetTimeText.Text);
        game.Wait(0.6f);
        Assert.NotEqual(shown, Window.resetTimeText.Text);
    }

    [Fact]
    public void AClaimShowsClaimedAtOnceSendsIconsAndPaysWhenTheyLand()
    {
        WatchAds(2);
        Open();

        Claim("Watch 2 ads");
        Assert.True(game.Shows(AMissionClaimPanel.CLAIMED));
        // Five icons are in flight. No token is added at 0.5 s, and all 5 are there at 1.1 s.
        Assert.Equal(5, Window.SceneObject.FindAllInChildren<Picture>().Count(IsFlyingIcon));
        game.Wait(0.5f);
        Assert.Equal(0, game.Tokens);

        game.Wait(0.6f);
        Assert.Equal(5, game.Tokens);
        Assert.True(game.Mission("daily_ads").hasGot);
    }

    [Fact]
    public void ASecondGetAfterSwitchingTabsPaysNothingMore()
    {
        WatchAds(2);
        Open();

        Claim("Watch 2 ads");
        game.Tap("WEEKLY");
        game.Tap("DAILY");
        // This second claim comes while the first reward is still in flight and the tabs have been
        // switched. Only one payment of 5 may arrive.
        Claim("Watch 2 ads");
        game.Wait(1.5f);

        Assert.Equal(5, game.Tokens);
        game.Tap("WEEKLY");
        game.Tap("DAILY");
        Assert.False(Row("Watch 2 ads").GetButton.Interactable);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingAtOnceAfterGetStillPays(bool byItsButton)
    {
        game.Earn(Currencies.Token, 1);
        WatchAds(2);
        Open();

        Claim("Watch 2 ads");
        // After 0.1 s the icons are still in the air. Closing by the button and being replaced
        // through the token counter must both leave the payment intact: 1 + 5 = 6.
        game.Wait(0.1f);
        if (byItsButton)
        {
            game.Tap(Window.closeButtons[0]);
        }
        else
        {
            game.Tap(game.The<TokenUIComponent>().canvas.addButton);
        }

        game.Wait(1.5f);

        Assert.Equal(6, game.Tokens);
        // Inactive pictures are searched too, so icons merely hidden along with the window would
        // be found.
        Assert.DoesNotContain(Window.SceneObject.FindAllInChildren<Picture>(includeInactive: true), IsFlyingIcon);
    }

    [Fact]
    public void MidnightClosesTheWindowAndGivesControlAndCountersBack()
    {
        game.Earn(Currencies.Coin, 5);
        // One second before midnight, so the wait below carries the open window past the daily
        // draw.
        Open(at: new DateTime(2030, 5, 15, 23, 59, 59));

        game.Wait(1.5f);

        Assert.False(Window.IsShowing);
        Assert.True(game.Stat.playable && game.Shows(game.The<CoinUIComponent>().canvas) && game.CanReachTheMine());
    }

    [Fact]
    public void TheBarPaysAfterItsFanfareAndTwiceForAnAd()
    {
        CompleteFiveDailyMissions();
        Open();

        game.Tap(Window.completionistPanel.GetButton);
        // At 1 s the fanfare runs and the close button is out of reach; at 3.2 s the reward of 15
        // is offered, and the ad doubles it to 30.
        game.Wait(1);
        Assert.True(game.Shows("ALL CLEAR!") && !game.CanReach(Window.closeButtons[0]));
        game.Wait(2.2f);
        Assert.True(game.Shows("YOU GOT!") && game.Shows("Token 15"));

        game.Tap(Window.youGotPanel.rewardButton);
        game.WatchAd();

        Assert.Equal(30, game.Tokens);
        Assert.Single(game.AnalyticsEvents(GameAnalyticsBridgeSystem.EVENT_MISSION_COMPLETIONIST_CLEARED));
        game.Wait(1);
        Assert.True(game.CanReach(Window.closeButtons[0]));
    }

    [Fact]
    public void AWindowClosedUnderTheFanfareLeavesNothingBehind()
    {
        CompleteFiveDailyMissions();
        Open();
        game.Tap(Window.completionistPanel.GetButton);
        game.Wait(3.2f);

        // The reward is on offer but not taken when the panels close. The bar must stay claimable,
        // and the final 15 shows that the abandoned round paid nothing.
        game.CloseAllPanels();
        game.Wait(1);
        game.Tap(Canvas.button);
        game.Wait(1);
        Assert.False(game.Shows("ALL CLEAR!") || game.Shows("YOU GOT!"));
        Assert.True(game.CanReach(Window.closeButtons[0]));

        game.Tap(Window.completionistPanel.GetButton);
        game.Wait(3.2f);
        game.Tap("GET");
        Assert.Equal(15, game.Tokens);
    }

    [Fact]
    public void TheBadgeStaysUntilTheWindowClosesWithNothingLeftToClaim()
    {
        WatchAds(2);
        game.Restart();
        ShowButton();
        Assert.True(game.Shows(Canvas.redBadge));

        game.Tap(Canvas.button);
        game.Wait(0.7f);
        // Closing with claims still open must keep the badge.
        Close();
        Assert.True(game.Shows(Canvas.redBadge));

        game.Tap(Canvas.button);
        game.Wait(0.7f);
        Claim("Visit the mine");
        Claim("Watch 2 ads");
        game.Wait(1.2f);
        Close();
        Assert.False(game.Shows(Canvas.redBadge));
    }

    [Fact]
    public void TheListMeltsIntoItsWellOnlyWhereItGoesOn()
    {
        Open();
        // The numbers are the fades at the top and bottom edge. At the first row nothing lies
        // above, so only the bottom fades; at the last row it is the reverse.
        foreach (var (row, top, bottom) in (ReadOnlySpan<(MissionItemPanel, float, float)>)[(Rows[0], 0, 1), (Rows[^1], 1, 0)])
        {
            game.ScrollTo(row);
            game.Wait(0.5f);
            Assert.Equal((top, bottom), game.EdgeFadesOf(row));
        }
    }

    /// <summary>
    /// If the object's name changed, the count of five would fail, but the check for leftovers
    /// would pass unnoticed.
    /// </summary>
    private static bool IsFlyingIcon(Picture picture) => picture.Sprite == Icons.Token && picture.SceneObject.Name == "Reward";

    private void ShowButton()
    {
        game.Hub.onTryShowMissionButton?.Invoke(10);
        game.Wait(0.5f);
    }

    private void Open(DateTime? at = null)
    {
        ShowButton();
        // The clock is set after ShowButton has spent its half second, and the wait after the tap
        // is then only 0.1 s, so the countdown starts close to the given time.
        if (at is { } time)
        {
            game.WallClock.Now = time;
        }

        game.Tap(Canvas.button);
        game.Wait(at is null ? 0.7f : 0.1f);
    }

    private void Claim(string title)
    {
        // Scrolls first, since a row out of view cannot be tapped. It does not wait, so callers
        // choose how far the reward has flown.
        var row = Row(title);
        game.ScrollTo(row);
        game.Tap(row.GetButton);
    }

    private void Close()
    {
        game.Tap(Window.closeButtons[0]);
        game.Wait(0.7f);
    }

    private void WatchAds(int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.Hub.onWatchedAds?.Invoke();
        }
    }

    private void CompleteFiveDailyMissions()
    {
        for (var i = 0; i < 5; i++)
        {
            game.Hub.onForceClearDailyMission?.Invoke();
        }
    }
}
