namespace SaveDataModels.v3;

/// <summary>The effects of field items, which stood still while the game was closed.</summary>
public sealed class FieldItemsSaveData
{
    public List<FieldItemSaveData> items = [];
}
