namespace SaveDataModels.v6;

/// <summary>One bought or granted effect, as stored.</summary>
public sealed class PurchaseItemSaveData
{
    public required string? id;
    public string? productId;
    public float effectTime;
    public required DateTimeRaw finishTime;
}
