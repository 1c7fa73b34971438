namespace SaveDataModels.v6;

/// <summary>The stock of one kind of explosive, as stored.</summary>
public sealed class ExplosiveItemSaveData
{
    public required string? id;

    [NeverNegative]
    public int count;
}
