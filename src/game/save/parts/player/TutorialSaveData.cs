namespace Quillo.Core;

/// <summary>The first-time events that have happened, whose hints stay hidden.</summary>
public sealed class TutorialSaveData : ASaveRecord, ISaveData
{
    public bool hasMovedOnce;
    public bool hasAssignedMinerOnce;
    public bool hasGotExplosiveOnce;
    public bool hasPlacedExplosiveOnce;

    /// <summary>The shop button has appeared and stays.</summary>
    public bool isAllReadyShowShopButton;

    /// <summary>Set by whoever changes a field; the file is rewritten only while it is set.</summary>
    public bool isDirty = true;

    protected override object ComparedValues =>
        (hasMovedOnce, hasAssignedMinerOnce, hasGotExplosiveOnce, hasPlacedExplosiveOnce, isAllReadyShowShopButton);
}
