namespace Quillo.Core;

/// <summary>The effect of one field item.</summary>
public sealed class FieldItemSaveData : ASaveRecord
{
    public string? id;

    /// <summary>When the effect ends; whoever creates the record sets it.</summary>
    public DateTimeRaw? finishTime;

    /// <summary>The item has been used at least once.</summary>
    public bool isUsed;

    protected override object ComparedValues => (id, finishTime, isUsed);
}
