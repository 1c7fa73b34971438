/*
 * Holds seven running totals kept beside the missions; MissionsSaveData owns one instance, and
 * each total starts at zero and is marked as never negative.
 */
namespace SaveDataModels.v6;

/// <summary>The lifetime counters, as stored.</summary>
public sealed class AchievementSaveData
{
    [NeverNegative]
    public int totalMinerCount;

    [NeverNegative]
    public int totalOpenChestCount;

    [NeverNegative]
    public int totalWatchAdsCount;

    [NeverNegative]
    public int totalBrakeBlockCount;

    [NeverNegative]
    public int totalCoalCount;

    [NeverNegative]
    public int totalBrakeTokenBlockCount;

    [NeverNegative]
    public int totalTNTCount;
}
