namespace SaveDataModels.v2;

/// <summary>The repair of one minecart; its timer is neither carried over nor filled in.</summary>
public sealed class MinecartSaveData
{
    public Int2 posID;
    public float repairTimer;
    public bool isRepairCompleted;
}
