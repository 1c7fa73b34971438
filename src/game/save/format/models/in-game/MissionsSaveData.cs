/*
 * Groups three mission lists with two reward flags, the last reset time and the counters; no field
 * is null in a fresh instance.
 */
namespace SaveDataModels.v6;

/// <summary>The current missions, as stored.</summary>
public sealed class MissionsSaveData
{
    public bool hasGotDailyCompletionistReward;
    public bool hasGotWeeklyCompletionistReward;
    public List<MissionSaveData> daily = [];
    public List<MissionSaveData> weekly = [];
    public List<MissionSaveData> achievements = [];
    public DateTimeRaw lastResetTime = new();
    public AchievementSaveData achievementSaveData = new();
}
