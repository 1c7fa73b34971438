namespace SaveDataModels.v6;

/// <summary>The repair of one bridge, as stored.</summary>
public sealed class BrokenBridgeSaveData
{
    public Int2 posID;

    /// <summary>Unset in a floor file that "v2" left behind.</summary>
    public DateTimeRaw finishTime = new();

    public bool isRepairCompleted;
}
