/*
 * Holds daily and weekly missions as v6 entries; the player models of both v4 and v5 embed it.
 */
namespace SaveDataModels.v5;

/// <summary>The current missions, before achievements.</summary>
public sealed class MissionsSaveData
{
    public bool hasGotDailyCompletionistReward;
    public bool hasGotWeeklyCompletionistReward;
    public List<v6.MissionSaveData> daily = [];
    public List<v6.MissionSaveData> weekly = [];
    public v6.DateTimeRaw lastResetTime = new();
}
