public sealed partial class MissionCanvas
{
    /// <summary>One mission row: what it counts, how far it is, and what it pays.</summary>
    /// <param name="Icon">The mission's own picture.</param>
    /// <param name="Title">What the mission asks for.</param>
    /// <param name="RewardIcon">The first reward's picture; none when the mission pays nothing.</param>
    /// <param name="RewardCount">The first reward's amount.</param>
    public sealed record QuestUIData(
        string ID, Sprite? Icon, string Title, int CurrentCount, int MaxCount, Sprite? RewardIcon, int RewardCount,
        bool IsRewardClaimed);

    /// <summary>The bar of a tab, which pays once enough of its missions are complete.</summary>
    /// <param name="ID">The set's name, "Daily" or "Weekly".</param>
    /// <param name="MaxCount">How many missions must be complete.</param>
    public sealed record CompletionistUIData(
        string ID, string RewardName, Sprite? RewardIcon, int RewardCount, int MaxCount, bool IsRewardClaimed);

    /// <summary>The time left until a set of missions is drawn anew.</summary>
    public sealed record ResetTimeData(int Days, int Hours, int Minutes, int Seconds);

    /// <summary>The rows and the bar of a tab.</summary>
    public sealed record TabData(List<QuestUIData> Rows, CompletionistUIData Bar);

    /// <summary>How the mission window reports to its system, and asks it for what to show.</summary>
    public sealed record Callbacks(
        Action OnQuestPanelShowed,
        Func<TabData?> GetDailyQuestData,
        Func<TabData?> GetWeeklyQuestData,
        Action<QuestUIData> OnQuestPanel_GetButtonClicked,
        Action<CompletionistUIData> OnYouGotPanel_GetButtonClicked,
        Action<CompletionistUIData> OnYouGotPanel_RewardButtonClicked,
        Func<bool> CanHideDailyTabRedBadge,
        Func<bool> CanHideWeeklyTabRedBadge,
        Func<bool> CanHideAchievementRedBadge,
        Func<ResetTimeData> GetResetTimeDaily,
        Func<ResetTimeData> GetResetTimeWeekly,
        Action OnQuestPanel_CloseButtonClicked,
        Func<bool> CanHideRedBadge,
        Action OnPlaySE_Click,
        Action OnPlaySE_QuestClear,
        Action OnPlaySE_AllClear);
}
