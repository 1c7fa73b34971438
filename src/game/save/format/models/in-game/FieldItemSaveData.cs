namespace SaveDataModels.v6;

/// <summary>The effect of one field item, as stored.</summary>
public sealed class FieldItemSaveData
{
    public required string? id;
    public required DateTimeRaw finishTime;
    public bool isUsed;
}
