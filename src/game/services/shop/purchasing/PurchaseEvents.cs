namespace Quillo.IAP;

/// <summary>What the purchase utility announces.</summary>
public sealed class PurchaseEvents
{
    /// <summary>A product's grants have been applied.</summary>
    public Action<ProductDefinition>? onPurchaseSuccess;

    /// <summary>The same moment, with the store's record and whether the purchase was a restored one.</summary>
    public Action<StoreProduct, bool>? onBoughtPurchase;

    /// <summary>The sale of the product with this unique id ran out.</summary>
    public Action<string>? onFinishedPriceOff;
}
