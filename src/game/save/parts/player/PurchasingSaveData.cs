namespace Quillo.Core;

/// <summary>The shop's record of purchases and sales.</summary>
public sealed class PurchasingSaveData : ASaveRecord, ISaveData
{
    /// <summary>Products whose purchase has started and not yet ended.</summary>
    public List<string> nowProcessingPurchasesList = [];

    public List<string> completedPurchaseList = [];

    /// <summary>Running sales, by the product's unique id.</summary>
    public SerializableDictionary<string, PriceOffData> priceOffStatus = new();

    /// <summary>Pauses that follow a sale, by the product's unique id.</summary>
    public SerializableDictionary<string, PriceOffData> priceOffIntervalStatus = new();

    protected override object ComparedValues =>
        (InOrder(nowProcessingPurchasesList), InOrder(completedPurchaseList), priceOffStatus, priceOffIntervalStatus);
}
