/*
 * Turns saved missions and their definitions into the records that the window draws, and the
 * window's callbacks into game events. Reading goes from a set through Join to rows and a bar; the
 * same sets answer whether a red badge may go out. Claims go the other way, by mission ID for a
 * row and by mission type for a bar. The set name given to a bar is what later leads its claim
 * back to the right type.
 */
using static MissionCanvas;
using MissionSet = (System.Collections.Generic.List<Quillo.Core.MissionSaveData> Missions, bool HasGotCompletionist, Quillo.OutGame.MissionImplementations Definitions);

// What the window shows, and what its buttons ask for.
public sealed partial class MissionUISystem
{
    /// <summary>Token and potion counters stay in sight over the window.</summary>
    private const CurrencySystem.ShowCurrencyUIsMode WindowCounters =
        CurrencySystem.ShowCurrencyUIsMode.Token | CurrencySystem.ShowCurrencyUIsMode.Potion;

    /// <summary>
    /// Asked for at each use and not cached, so checks made after a claim see the current set. It
    /// is null when nobody answers the event.
    /// </summary>
    private MissionSet? DailySet => gameEvent.GetDailyMissionSaveData?.Invoke();

    private MissionSet? WeeklySet => gameEvent.GetWeeklyMissionSaveData?.Invoke();

    private TabData? GetDailyQuestData() => GetTabData(DailySet, nameof(MissionType.Daily));

    private TabData? GetWeeklyQuestData() => GetTabData(WeeklySet, nameof(MissionType.Weekly));

    /// <summary>
    /// A missing set becomes null, which the window shows as a tab without rows.
    /// </summary>
    private TabData? GetTabData(MissionSet? set, string setName) =>
        set is { } live ? new(GetQuestUIData(live), GetCompletionistUIData(live, setName)) : null;

    private List<QuestUIData> GetQuestUIData(MissionSet set) =>
    [
        .. Join(set).Select(pair =>
        {
            // Only the first reward is shown. A mission without one gets no picture and an amount
            // of 0.
            var reward = pair.Definition.rewards.FirstOrDefault()?.item;
            // The numbers are a snapshot: progress made later appears only when the tab is filled
            // again.
            return new QuestUIData(
                pair.Definition.id, pair.Definition.icon, pair.Definition.description, pair.Record.progress,
                pair.Definition.goalCount, reward?.GetSprite(gameEvent), reward?.getAmount ?? 0, pair.Record.hasGot);
        }),
    ];

    private CompletionistUIData GetCompletionistUIData(MissionSet set, string setName)
    {
        var reward = set.Definitions.allCompleteRewards.FirstOrDefault()?.item;
        return new CompletionistUIData(
            setName, reward?.GetName(gameEvent) ?? "", reward?.GetSprite(gameEvent), reward?.getAmount ?? 0,
            set.Definitions.allCompleteRewardGoalCount, set.HasGotCompletionist);
    }

    /// <summary>
    /// A missing set counts as fully claimed, so it lights no badge. With a bar goal of 3, two
    /// claimed missions and the rest incomplete give true; a third claimed one gives false until
    /// the bar is claimed too.
    /// </summary>
    private bool HasClaimedAllClaimableDailyRewards() => DailySet is not { } set || HasClaimedAllClaimableRewards(set);

    private bool HasClaimedAllClaimableWeeklyRewards() => WeeklySet is not { } set || HasClaimedAllClaimableRewards(set);

    /// <summary>Nothing is ever claimable under ACHIEVEMENT.</summary>
    private bool HasClaimedAllClaimableAchievementRewards() => true;

    private bool HasClaimedAllClaimableRewards() =>
        HasClaimedAllClaimableDailyRewards() && HasClaimedAllClaimableWeeklyRewards();

    private void OnQuestPanelShowed()
    {
        // The window chooses its counters and takes control from the player here, so each way of
        // closing it has to give both back.
        gameEvent.onShowCurrencyUIs?.Invoke(WindowCounters);
        gameEvent.onHideAllUIPanels?.Invoke();
        gameEvent.onChangePlayable?.Invoke(false);
        PlaySE_Click();
    }

    private void OnPanel_CloseButtonClicked()
    {
        EndModal();
        PlaySE_Click();
    }

    /// <summary>
    /// Only the ID is sent; the amount shown in the row plays no part in the request.
    /// </summary>
    private void OnQuestPanel_GetButtonClicked(QuestUIData row) => gameEvent.onApplyMissionReward?.Invoke(row.ID);

    private void OnYouGotPanel_GetButtonClicked(CompletionistUIData bar)
    {
        // The bar's ID is the set name, and any name other than "Weekly" maps to Daily.
        var type = GetMissionType(bar.ID);
        gameEvent.onApplyMissionCompletionistReward?.Invoke(type);
        gameEvent.onGameAnalyticsEventMissionCompletionistCleared?.Invoke(type);
    }

    /// <summary>The ad doubles the reward, which is therefore claimed twice.</summary>
    private void OnYouGotPanel_RewardButtonClicked(CompletionistUIData bar) =>
        advertizementUtility.ShowRewardAd(() =>
        {
            // This runs from the ad's callback, when the pop-up is already hidden, so the click
            // itself pays nothing. The reward is applied twice but the completion is reported
            // once.
            var type = GetMissionType(bar.ID);
            gameEvent.onApplyMissionCompletionistReward?.Invoke(type);
            gameEvent.onApplyMissionCompletionistReward?.Invoke(type);
            gameEvent.onGameAnalyticsEventMissionCompletionistCleared?.Invoke(type);
            gameEvent.onGameAnalyticsEventRewardAds_Mission?.Invoke(bar.ID);
            gameEvent.onWatchedAds?.Invoke();
        }, AdTypeDefinition.RewardAdType_Mission);

    private void PlaySE_Click() => PlayOKSound();

    private void PlaySE_QuestClear() => gameEvent.onPlaySE(Resources.questClearSoundClip, isEnforce: true);

    private void PlaySE_AllClear() => gameEvent.onPlaySE(Resources.newStoneSoundClip, isEnforce: true);
}
