namespace Quillo.Core;

/// <summary>The timed effects bought in the shop or granted by rewards.</summary>
public sealed class PurchaseItemsSaveData : ASaveRecord
{
    public List<PurchaseItemSaveData> items = [];

    protected override object ComparedValues => InOrder(items);
}
