namespace SaveDataModels.v6;

/// <summary>The counts of repairs started, as stored.</summary>
public sealed class RepairSaveData
{
    [NeverNegative]
    public int bridgeCount;

    [NeverNegative]
    public int minecartCount;
}
