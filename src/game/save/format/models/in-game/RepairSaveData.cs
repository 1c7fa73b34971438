namespace SaveDataModels.v6;

/// <summary>The counts of repairs started, as stored.</summary>
public sealed class RepairSaveData
{
    public int bridgeCount;
    public int minecartCount;
}
