/*
 * Holds seven lifetime counters that start at 0 and compare by value through ASaveRecord.
 */
namespace Quillo.Core;

/// <summary>Lifetime counters, which a save keeps as its file held them.</summary>
public sealed class AchievementSaveData : ASaveRecord
{
    public int totalMinerCount;
    public int totalOpenChestCount;
    public int totalWatchAdsCount;
    public int totalBrakeBlockCount;
    public int totalCoalCount;
    public int totalBrakeTokenBlockCount;
    public int totalTNTCount;

    public AchievementSaveData() { }

    /// <summary>
    /// All seven parameters are ints, so swapping two arguments compiles and silently mixes up
    /// counters; named arguments prevent that.
    /// </summary>
    public AchievementSaveData(
        int totalMinerCount,
        int totalOpenChestCount,
        int totalWatchAdsCount,
        int totalBrakeBlockCount,
        int totalCoalCount,
        int totalBrakeTokenBlockCount,
        int totalTNTCount)
    {
        this.totalMinerCount = totalMinerCount;
        this.totalOpenChestCount = totalOpenChestCount;
        this.totalWatchAdsCount = totalWatchAdsCount;
        this.totalBrakeBlockCount = totalBrakeBlockCount;
        this.totalCoalCount = totalCoalCount;
        this.totalBrakeTokenBlockCount = totalBrakeTokenBlockCount;
        this.totalTNTCount = totalTNTCount;
    }

    /// <summary>
    /// A new counter must be added to this tuple too, or records differing only in it would count
    /// as equal; printing finds public fields by itself.
    /// </summary>
    protected override object ComparedValues =>
        (totalMinerCount, totalOpenChestCount, totalWatchAdsCount, totalBrakeBlockCount, totalCoalCount,
            totalBrakeTokenBlockCount, totalTNTCount);
}
