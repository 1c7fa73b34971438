namespace SaveDataModels.v6;

/// <summary>The bought and granted effects, as stored.</summary>
public sealed class PurchaseItemsSaveData
{
    public List<PurchaseItemSaveData> items = [];
}
