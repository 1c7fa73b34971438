namespace Quillo.Core;

/// <summary>The repair of one broken bridge.</summary>
public sealed class BrokenBridgeSaveData : ARepairTimerSaveData
{
    public BrokenBridgeSaveData() { }

    public BrokenBridgeSaveData(Int2 posID, DateTime finishTime, bool isRepairCompleted)
        : base(posID, finishTime, isRepairCompleted) { }
}
