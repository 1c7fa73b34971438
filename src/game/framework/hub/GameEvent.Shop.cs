namespace Quillo;

// Purchases, sales and offers.
public sealed partial class GameEvent
{
    /// <summary>Records a bought timed item from a store product (item id, seconds, product definition).</summary>
    public Action<string, float, ProductDefinition>? onSetPurchaseItemProductionSaveData;

    /// <summary>Records a timed item (item id, seconds).</summary>
    public Action<string, float>? onSetPurchaseItemSaveData;

    /// <summary>Removes a timed item record (item id).</summary>
    public Action<string>? onRemovePurchaseItemSaveData;

    /// <summary>Starts a price-off sale.</summary>
    public Action<PurchasePriceOff>? onStartPriceOff;

    /// <summary>Takes a free token item in the shop (item id).</summary>
    public Action<string>? onShopFreeTokenItem;

    /// <summary>Takes a free shop item (id, type, success callback).</summary>
    public Action<string, int, Action?>? onShopFreeRewardItem;

    /// <summary>Takes a daily offer (reward id, daily offer id, type, success callback).</summary>
    public Action<string, string, int, Action?>? onShopFreeDailyOfferItem;

    /// <summary>The daily offers to draw from.</summary>
    public Func<List<DailyOfferAttribute>> onInitializeDailyOfferSaveData;

    /// <summary>Fills the daily offer panel from the offer save data.</summary>
    public Action<List<DailyOfferSaveData>>? onSetupDailyOfferPanel;

    /// <summary>Shows new daily offers after a reset.</summary>
    public Action<List<DailyOfferSaveData>>? onResetDailyOfferSaveData;

    /// <summary>Redraws one daily offer.</summary>
    public Action<DailyOfferSaveData>? onSetDailyOfferData;

    /// <summary>For each shop item id, whether the player holds enough tokens.</summary>
    public Func<List<string>, Dictionary<string, bool>> onCanBuyEnoughToken;

    /// <summary>Opens the shop at a tab index.</summary>
    public Action<int>? onShowShopPanel;

    /// <summary>Hides the shop panel.</summary>
    public Action? onHideShopPanel;

    /// <summary>Hides the sale panel.</summary>
    public Action? onHideSalePanel;

    /// <summary>Unhides a shop panel by name.</summary>
    public Action<string>? onCheckUnhidePanel;

    /// <summary>Creates the sale button of a price-off (sale, whether its panel opens too).</summary>
    public Action<PurchasePriceOff, bool>? onCreateSaleButton;

    /// <summary>Shows the shop button.</summary>
    public Action? onShowShopUIButton;
}
