namespace Quillo.Core;

/// <summary>The state of one ore stone.</summary>
public sealed class NaturalResourceSaveData : ASaveRecord
{
    public Int2 posID;
    public string? dropItemID;

    /// <summary>0 or less means mined out.</summary>
    public int currentDurability;

    /// <summary>Drops not yet consumed; they reappear at the stone when the floor is loaded.</summary>
    public int unpickedDropCount;

    public NaturalResourceSaveData() { }

    public NaturalResourceSaveData(Int2 posID, string? dropItemID, int currentDurability)
    {
        this.posID = posID;
        this.dropItemID = dropItemID;
        this.currentDurability = currentDurability;
    }

    protected override object ComparedValues => (posID, dropItemID, currentDurability, unpickedDropCount);
}
