/// <summary>The rules that the special pickaxe and the ride share.</summary>
public static class TimedEffects
{
    public static FieldItemSaveData? RecordOf(this FieldItemsSaveData saveData, string? id)
    {
        // A plain loop, because running effects ask every frame.
        foreach (var record in saveData.items)
        {
            if (record.id == id)
            {
                return record;
            }
        }

        return null;
    }

    /// <summary>When the effect ends; a record without a time counts as ending now.</summary>
    public static DateTime EndTime(this FieldItemSaveData record) => record.finishTime?.ToDateTime() ?? Clock.Now;

    public static bool HasEnded(this FieldItemSaveData record) => record.EndTime() <= Clock.Now;

    /// <summary>Pushes the end back by the time that an ad has been on screen, and corrects the timer chip.</summary>
    public static void GiveBackAdTime(this FieldItemSaveData record, string id, DateTime adStart, GameEvent gameEvent)
    {
        var now = Clock.Now;
        record.finishTime = new DateTimeRaw(record.EndTime() + (now - adStart));
        gameEvent.onOverrideTimerUI?.Invoke(id, (float)(record.EndTime() - now).TotalSeconds);
    }

    /// <summary>
    /// Follows the end of an item's effect: one that was found brings the one-hour sale, one that was bought in that
    /// sale brings the one-day sale, and the records of what was bought or granted with it are removed.
    /// </summary>
    public static void CloseOut(
        this PurchaseItemsSaveData purchases,
        AFieldItem item,
        PurchasePriceOff oneHourSale,
        PurchasePriceOff oneDaySale,
        GameEvent gameEvent)
    {
        if (!Singleton.Resources.purchaseItemList.TryGetElementKey(item, out var key))
        {
            return;
        }

        var products = purchases.items.FindAll(record => record.id == key).ConvertAll(ProductOf);
        if (products.Count == 0)
        {
            gameEvent.onStartPriceOff?.Invoke(oneHourSale);
            return;
        }

        if (products.Contains(oneHourSale.productDefinition.uniqueID))
        {
            gameEvent.onStartPriceOff?.Invoke(oneDaySale);
        }

        // Two rewards both lack a product, yet did not come together.
        bool EndsWithIt(PurchaseItemSaveData record) =>
            ProductOf(record) == products[^1] && (products[^1] != "" || record.id == key);

        foreach (var record in purchases.items.FindAll(EndsWithIt))
        {
            gameEvent.onRemovePurchaseItemSaveData?.Invoke(record.id ?? "");
        }
    }

    // A reward leaves the product unset, and saving may turn that into an empty text.
    private static string ProductOf(PurchaseItemSaveData record) => record.productId ?? "";
}
