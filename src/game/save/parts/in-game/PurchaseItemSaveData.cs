namespace Quillo.Core;

/// <summary>One running timed effect.</summary>
public sealed class PurchaseItemSaveData : ASaveRecord
{
    /// <summary>The id of the granted item; there is one record for each.</summary>
    public string? id;

    /// <summary>The unique id of the product that granted it.</summary>
    public string? productId;

    /// <summary>The effect's full length in seconds.</summary>
    public float effectTime;

    public DateTimeRaw? finishTime;

    public PurchaseItemSaveData() { }

    public PurchaseItemSaveData(string? id, string? productId, float effectTime, DateTimeRaw? finishTime)
    {
        this.id = id;
        this.productId = productId;
        this.effectTime = effectTime;
        this.finishTime = finishTime;
    }

    protected override object ComparedValues => (id, productId, effectTime, finishTime);
}
