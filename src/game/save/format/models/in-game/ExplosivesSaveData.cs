namespace SaveDataModels.v6;

/// <summary>The explosives in stock, as stored.</summary>
public sealed class ExplosivesSaveData
{
    public List<ExplosiveItemSaveData> items = [];
}
