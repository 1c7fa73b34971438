namespace SaveDataModels.v6;

/// <summary>The collection book, as stored.</summary>
public sealed class CollectionSaveData
{
    public List<CollectionItemSaveData> items = [];
}
