namespace SaveDataModels.v6;

/// <summary>One collection item, as stored.</summary>
public sealed class CollectionItemSaveData
{
    public string? id;
    public int level;
    public int currentCount;
}
