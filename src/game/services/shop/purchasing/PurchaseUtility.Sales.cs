namespace Quillo.IAP;

public sealed partial class PurchaseUtility
{
    /// <summary>Seconds after a sale in which the same product cannot go on sale again: 48 hours.</summary>
    public const int PRICEOFF_INTERVAL = 172800;

    /// <summary>Starts a sale, unless its one-time twin has been bought. A running sale stays as it is.</summary>
    public void StartPriceOff(ProductDefinition targetProduct, int durationSecond)
    {
        if (targetProduct.priceOffProduct is not { } twin || HasBought(twin))
        {
            return;
        }

        purchasingSaveData.priceOffStatus.Add(targetProduct.uniqueID, new PriceOffData(durationSecond));
        UpdateViews(targetProduct.uniqueID);
    }

    /// <summary>Ends a sale and starts the product's interval, also when no sale was running.</summary>
    public void FinishPriceOff(string productUniqueID, bool isUpdateButton)
    {
        purchasingSaveData.priceOffStatus.RemoveKey(productUniqueID);
        purchasingSaveData.priceOffIntervalStatus.Add(productUniqueID, new PriceOffData(PRICEOFF_INTERVAL));
        if (isUpdateButton)
        {
            UpdateViews(productUniqueID);
        }
    }

    public void CheckPriceOffEnd()
    {
        var sales = purchasingSaveData.priceOffStatus.elementList;
        for (var i = sales.Count - 1; i >= 0; i--)
        {
            var sale = sales[i];
            if (!sale.value.HasRunOut)
            {
                continue;
            }

            FinishPriceOff(sale.key, isUpdateButton: true);
            purchaseEvents.onFinishedPriceOff?.Invoke(sale.key);
        }
    }

    public void CheckPriceOffIntervalEnd() =>
        purchasingSaveData.priceOffIntervalStatus.elementList.RemoveAll(static interval => interval.value.HasRunOut);

    /// <summary>The discount of the product's twin in whole percent; 0 when there is no price to compare with.</summary>
    public int GetSaleRatio(ProductDefinition product)
    {
        var normalPrice = Store.GetPrice(product.productID_prod);
        if (normalPrice == 0 || product.priceOffProduct is not { } twin)
        {
            return 0;
        }

        var percent = (1 - Store.GetPrice(twin.productID_prod) / normalPrice) * 100;
        return (int)Math.Round((double)percent, MidpointRounding.ToEven);
    }

    private void UpdateViews(string uniqueID)
    {
        manageButtons.Find(button => button.targetProduct.uniqueID == uniqueID)?.UpdateState(purchasingSaveData, true);
        FindPanel(uniqueID)?.UpdateState(purchasingSaveData, true);
    }
}
