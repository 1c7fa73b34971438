/*
 * Plays the part of a shop by asking the player on a sheet and recording the answer in the save
 * data. ConnectAsync must come first, since it supplies the save and the product settings that Buy
 * reads. Buy marks the product as in progress and opens the sheet; Settle then clears the mark and
 * raises Completed or Failed.
 */
using System.Globalization;

namespace Quillo.IAP;

/// <summary>A store that asks the player to confirm and charges nothing. What they own is kept in their save.</summary>
public sealed class LocalStore(StandInSettings standIns) : IStore
{
    private const string CurrencyCode = "USD";

    /// <summary>
    /// Until ConnectAsync replaces it, purchases are recorded only in this empty object.
    /// </summary>
    private PurchasingSaveData saveData = new();
    private PurchaseSettings settings = new();

    public event Action<StoreProduct, bool>? Completed;

    public event Action<StoreProduct>? Failed;

    public bool IsPricedInYen => false;

    public bool HoldsCompletions { get; set; }

    public Task ConnectAsync(PurchasingSaveData saveData, PurchaseSettings settings)
    {
        (this.saveData, this.settings) = (saveData, settings);

        // A purchase that was open when the game last ended went with its sheet.
        saveData.nowProcessingPurchasesList.Clear();
        return Task.CompletedTask;
    }

    /// <summary>
    /// A price of 3.5 reads "$3.50" in any locale. An unknown id gives an empty text here but 0
    /// from GetPrice.
    /// </summary>
    public string GetPriceText(string storeId) =>
        standIns.Prices.TryGetValue(storeId, out var price) ? price.ToString("$0.00", CultureInfo.InvariantCulture) : "";

    public float GetPrice(string storeId) => (float)standIns.Prices.GetValueOrDefault(storeId);

    public bool HasBought(string storeId) => saveData.completedPurchaseList.Contains(storeId);

    public void Buy(string storeId)
    {
        // A repeated request while the first is open is dropped without raising either event.
        if (saveData.nowProcessingPurchasesList.Contains(storeId))
        {
            return;
        }

        var product = new StoreProduct(storeId, standIns.Prices.GetValueOrDefault(storeId), CurrencyCode);
        if (HasBought(storeId) || settings.GetDefintion(product) is not { } definition)
        {
            // Raised on the next frame, so Buy has returned before any handler runs.
            NextFrame.Run(() => Failed?.Invoke(product));
            return;
        }

        saveData.nowProcessingPurchasesList.Add(storeId);
        var sheet = standIns.StoreSheet.Build();
        Stage.Keep(sheet.SceneObject);
        sheet.Ask(definition, GetPriceText(storeId), isConfirmed => Settle(product, definition, isConfirmed).Forget());
    }

    private async Task Settle(StoreProduct product, ProductDefinition definition, bool isConfirmed)
    {
        await Frames.Next();
        // While completions are held the id stays marked as in progress, and a refusal waits just
        // as a confirmation does.
        await Frames.Until(() => !HoldsCompletions);
        saveData.nowProcessingPurchasesList.Remove(product.Id);
        if (!isConfirmed)
        {
            Failed?.Invoke(product);
            return;
        }

        // Consumables aren't recorded, so they can be bought again. Others are recorded before
        // Completed is raised, so its handlers already see HasBought return true.
        if (definition.type != ProductKind.Consumable)
        {
            saveData.completedPurchaseList.Add(product.Id);
        }

        Completed?.Invoke(product with { TransactionId = $"local-{Guid.NewGuid():N}" }, false);
    }
}
