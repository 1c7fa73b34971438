namespace Quillo.Core;

/// <summary>The timed repair of something broken on a floor.</summary>
public abstract class ARepairTimerSaveData(
    Int2 posID = default, DateTime finishTime = default, bool isRepairCompleted = false) : ASaveRecord
{
    public Int2 posID = posID;

    /// <summary>Local time at which the running repair finishes; its file keeps whole seconds.</summary>
    public DateTime finishTime = finishTime;

    public bool isRepairCompleted = isRepairCompleted;

    protected override object ComparedValues => (posID, finishTime, isRepairCompleted);
}
