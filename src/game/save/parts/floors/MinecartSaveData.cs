namespace Quillo.Core;

/// <summary>The repair of one broken minecart.</summary>
public sealed class MinecartSaveData : ARepairTimerSaveData
{
    public MinecartSaveData() { }

    public MinecartSaveData(Int2 posID, DateTime finishTime, bool isRepairCompleted)
        : base(posID, finishTime, isRepairCompleted) { }
}
