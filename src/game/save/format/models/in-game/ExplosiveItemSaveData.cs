namespace SaveDataModels.v6;

/// <summary>The stock of one kind of explosive, as stored.</summary>
public sealed class ExplosiveItemSaveData
{
    public string? id;
    public int count;
}
