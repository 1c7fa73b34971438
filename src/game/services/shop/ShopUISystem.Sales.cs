public sealed partial class ShopUISystem
{
    /// <summary>Each sale's last countdown, kept because the sale buttons ask for it every frame.</summary>
    private readonly Dictionary<string, (int Seconds, string Text)> countdowns = [];

    /// <summary>Makes the buttons of the sales that are running.</summary>
    private void LoadSaleData()
    {
        foreach (var sale in purchasingSaveData.priceOffStatus.elementList)
        {
            if (Resources.purchasePriceOffList.Find(offer => offer.productDefinition.uniqueID == sale.key) is { } found)
            {
                CreateSaleButtons(found, isShowPanel: false);
            }
        }
    }

    private void CreateSaleButtons(PurchasePriceOff offer, bool isShowPanel)
    {
        var product = offer.productDefinition;
        var store = purchaseUtility.Store;
        var data = new ShopSalePanel.ShopSaleUIData(
            product.uniqueID,
            offer.title,
            offer.iconList,
            offer.description,
            OriginalPrice: store.GetPriceText(product.productID_prod),
            SalePrice: store.GetPriceText(product.priceOffProduct?.productID_prod ?? ""),
            Discount: $"{purchaseUtility.GetSaleRatio(product)}%");
        Canvas?.CreateSaleButton(data, isShowPanel);
    }

    /// <summary>The time that a sale has left, or the empty text when it is not running.</summary>
    private string UpdateSaleTime(string id)
    {
        if (purchasingSaveData.priceOffStatus[id] is not { HasRunOut: false } sale)
        {
            return "";
        }

        var seconds = (int)(sale.endTime - sale.ElapsedSeconds);
        if (!countdowns.TryGetValue(id, out var countdown) || countdown.Seconds != seconds)
        {
            countdowns[id] = countdown = (seconds, CountdownText(TimeSpan.FromSeconds(seconds)));
        }

        return countdown.Text;
    }

    private static string CountdownText(TimeSpan left) =>
        left.TotalHours >= 1 ? $"{(int)left.TotalHours}h {left.Minutes}m" : $"{left.Minutes}m {left.Seconds}s";
}
