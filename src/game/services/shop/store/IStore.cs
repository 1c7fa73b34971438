namespace Quillo.IAP;

/// <summary>The store that sells the products. It reports on a later frame, never inside a request.</summary>
public interface IStore
{
    /// <summary>A purchase completed; the flag is true when the store restored an earlier one.</summary>
    event Action<StoreProduct, bool>? Completed;

    /// <summary>A purchase was cancelled or refused.</summary>
    event Action<StoreProduct>? Failed;

    bool IsPricedInYen { get; }

    /// <summary>While set, completions wait, because there is no game to grant them to.</summary>
    bool HoldsCompletions { get; set; }

    /// <summary>Ends when the store is ready. The store keeps the save part's processing and completed lists.</summary>
    Task ConnectAsync(PurchasingSaveData saveData, PurchaseSettings settings);

    /// <summary>Empty for an unknown id.</summary>
    string GetPriceText(string storeId);

    /// <summary>0 for an unknown id.</summary>
    float GetPrice(string storeId);

    /// <summary>Never true of a consumable.</summary>
    bool HasBought(string storeId);

    void Buy(string storeId);
}
