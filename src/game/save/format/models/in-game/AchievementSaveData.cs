namespace SaveDataModels.v6;

/// <summary>The lifetime counters, as stored.</summary>
public sealed class AchievementSaveData
{
    public int totalMinerCount;
    public int totalOpenChestCount;
    public int totalWatchAdsCount;
    public int totalBrakeBlockCount;
    public int totalCoalCount;
    public int totalBrakeTokenBlockCount;
    public int totalTNTCount;
}
