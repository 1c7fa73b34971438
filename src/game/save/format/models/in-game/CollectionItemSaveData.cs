namespace SaveDataModels.v6;

/// <summary>One collection item, as stored.</summary>
public sealed class CollectionItemSaveData
{
    public required string? id;

    [NeverNegative]
    public int level;

    [NeverNegative]
    public int currentCount;
}
