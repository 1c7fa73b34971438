namespace SaveDataModels.v6;

/// <summary>The effects of field items, as stored.</summary>
public sealed class FieldItemsSaveData
{
    public List<FieldItemSaveData> items = [];
}
