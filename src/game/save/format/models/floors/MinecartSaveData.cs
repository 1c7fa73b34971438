namespace SaveDataModels.v6;

/// <summary>The repair of one minecart, as stored.</summary>
public sealed class MinecartSaveData
{
    public Int2 posID;

    /// <summary>Unset in a floor file that "v2" left behind.</summary>
    public DateTimeRaw finishTime = new();

    public bool isRepairCompleted;
}
