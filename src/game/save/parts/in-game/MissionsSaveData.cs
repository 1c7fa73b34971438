namespace Quillo.Core;

/// <summary>The current daily and weekly missions.</summary>
public sealed class MissionsSaveData : ASaveRecord
{
    public bool hasGotDailyCompletionistReward;
    public bool hasGotWeeklyCompletionistReward;
    public List<MissionSaveData> daily = [];
    public List<MissionSaveData> weekly = [];
    public List<MissionSaveData> achievements = [];

    /// <summary>When the missions were last set up; they are renewed when the date changes.</summary>
    public DateTimeRaw lastResetTime = new();

    public AchievementSaveData achievementSaveData = new();

    protected override object ComparedValues =>
        (InOrder(daily), InOrder(weekly), InOrder(achievements), lastResetTime, achievementSaveData);
}
