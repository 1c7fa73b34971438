using static MissionCanvas;
using MissionSet = (System.Collections.Generic.List<Quillo.Core.MissionSaveData> Missions, bool HasGotCompletionist, Quillo.OutGame.MissionImplementations Definitions);

/// <summary>
/// Shows the daily and weekly missions in their window, decides when the HUD button and its badge appear, and turns
/// the window's claims into requests to the mission system.
/// </summary>
public sealed partial class MissionUISystem(FloorGroupListSaveData floorGroupListSaveData, AdvertizementUtility advertizementUtility)
    : AUISystem<MissionUIComponent>, IUpdateSystem
{
    public const int CLEAR_QUEST_COUNT_TO_SHOW_BUTTON = 11;

    protected override bool KeepsFirstView => true;

    private MissionCanvas? Canvas => component?.canvas;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onHideMissionPanel += HidePanel;
        gameEvent.onTryShowMissionButton += TryShowButton;
        gameEvent.onShowRedBadgeMissionButton += () => Canvas?.ShowRedBadge();
    }

    public override void SystemSetupBeforeStart()
    {
        Canvas?.SetupUI(CanShowButton(0), new Callbacks(
            OnQuestPanelShowed,
            GetDailyQuestData,
            GetWeeklyQuestData,
            OnQuestPanel_GetButtonClicked,
            OnYouGotPanel_GetButtonClicked,
            OnYouGotPanel_RewardButtonClicked,
            HasClaimedAllClaimableDailyRewards,
            HasClaimedAllClaimableWeeklyRewards,
            HasClaimedAllClaimableAchievementRewards,
            GetResetTimeDaily,
            GetResetTimeWeekly,
            OnPanel_CloseButtonClicked,
            HasClaimedAllClaimableRewards,
            PlaySE_Click,
            PlaySE_QuestClear,
            PlaySE_AllClear));
        if (!HasClaimedAllClaimableRewards())
        {
            Canvas?.ShowRedBadge();
        }
    }

    /// <summary>Closes the window at midnight, when the missions are drawn anew under it.</summary>
    public void OnUpdate(float deltaTime)
    {
        var now = Clock.Now;
        if (Canvas?.MissionPanel.IsShowing == true && now is { Hour: 0, Minute: 0, Second: 0 })
        {
            HidePanel();

            // No other panel takes over from this close, so the window gives back what it took.
            gameEvent.onChangePlayable?.Invoke(true);
        }
    }

    /// <summary>Whether the player has come far enough for missions.</summary>
    public bool CanShowButton(int clearedQuestCount)
    {
        var groups = floorGroupListSaveData.floorGroups;
        return clearedQuestCount >= CLEAR_QUEST_COUNT_TO_SHOW_BUTTON
            || groups.FirstOrDefault()?.floors.FirstOrDefault()?.quest.clearedQuestIDs.Count > 10
            || groups.Any(group => group.level > 1)
            || groups.Any(group => group.floors.Any(floor => floor.isClear));
    }

    public static bool HasClaimedAllClaimableRewards(MissionSet set)
    {
        var joined = Join(set).ToList();
        if (joined.Any(pair => IsComplete(pair) && !pair.Record.hasGot))
        {
            return false;
        }

        return joined.Count(IsComplete) < set.Definitions.allCompleteRewardGoalCount || set.HasGotCompletionist;
    }

    /// <summary>The time left until the daily missions are drawn anew, at midnight.</summary>
    public static ResetTimeData GetResetTimeDaily()
    {
        var now = Clock.Now;
        var span = now.Date.AddDays(1) - now;
        return new ResetTimeData(0, span.Hours, span.Minutes, span.Seconds);
    }

    /// <summary>The time left until the weekly missions are drawn anew, on the coming Monday at midnight.</summary>
    public static ResetTimeData GetResetTimeWeekly()
    {
        var now = Clock.Now;
        var days = now.DayOfWeek == DayOfWeek.Sunday ? 0 : 7 - (int)now.DayOfWeek;
        var span = now.Date.AddDays(1) - now + TimeSpan.FromDays(days);
        return new ResetTimeData(span.Days, span.Hours, span.Minutes, span.Seconds);
    }

    public static MissionType GetMissionType(string setName) =>
        setName == nameof(MissionType.Weekly) ? MissionType.Weekly : MissionType.Daily;

    /// <summary>The saved missions that the window lists, in their saved order, each with its definition.</summary>
    private static IEnumerable<(MissionSaveData Record, AMissionDefinition Definition)> Join(MissionSet set) =>
        set.Missions
            .Select(record => (record, set.Definitions.fixedMissions.Find(mission => mission.id == record.id)))
            .Where(pair => pair.Item2 is not null)
            .Select(pair => (pair.record, pair.Item2!));

    private static bool IsComplete((MissionSaveData Record, AMissionDefinition Definition) pair) =>
        pair.Record.progress >= pair.Definition.goalCount;

    private void TryShowButton(int currentQuestIndex)
    {
        if (CanShowButton(currentQuestIndex + 1))
        {
            Canvas?.ShowButton();
        }
    }

    private void HidePanel()
    {
        var wasShowing = Canvas?.MissionPanel.IsShowing == true;
        Canvas?.HidePanel();

        // A panel that opens without choosing counters, as the shop does, would leave the coin counter hidden.
        if (wasShowing)
        {
            gameEvent.onShowCurrencyUIs?.Invoke(CurrencySystem.ShowCurrencyUIsMode.All);
        }
    }
}
