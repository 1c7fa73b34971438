// What the canvas only passes on to the shop window.
public sealed partial class ShopCanvas
{
    /// <summary>
    /// Each callback may be null and is handed over as it is; the canvas keeps no copy.
    /// </summary>
    public void SetupFreeButtonAction(
        Action<string>? onTokenOffer,
        Action<string, int, Action?>? onAdOffer,
        Action<string, string, int, Action?>? onDailyOffer) =>
        shopPanel.SetupFreeButtonAction(onTokenOffer, onAdOffer, onDailyOffer);

    public void SetupPurchaseButton(PurchaseUtility utility) => shopPanel.SetupPurchasePanel(utility);

    /// <summary>
    /// Reaches the window alone. The HUD button and the sale buttons use the sound given to SetUp.
    /// </summary>
    public void SetupSE(Action onPlaySE) => shopPanel.SetupSE(onPlaySE);

    public void SetupFreePanel(AdvertizementUtility ads, GameEvent hub, AGameSystem system, DailyOffersSaveData offers) =>
        shopPanel.SetupFreePanel();

    public void LoadPurchaseButtonDisplay(AdsSaveData ads, PurchasingSaveData purchases, PurchaseItemsSaveData items) =>
        shopPanel.LoadPurchaseButtonDisplay(ads, purchases, items);

    public void CheckJapaneseStore(bool isJapaneseStore) => shopPanel.CheckJapaneseStore(isJapaneseStore);

    /// <summary>
    /// Despite its name this answers nothing: the caller has already decided whether the tokens
    /// suffice, and the window is told the result for that ID.
    /// </summary>
    public void CanBuyEnoughToken(string id, bool isEnough) => shopPanel.CheckBuyEnoughToken(id, isEnough);

    public List<string> GetTNTTokenOfferIds() => shopPanel.GetTntTokenOfferIds();

    public List<DailyOfferAttribute> GetDailyOfferAttributes() => shopPanel.GetDailyOfferAttributes();

    public void SetupDailyOfferPanel(List<DailyOfferSaveData> records) => shopPanel.SetupDailyOfferPanel(records);

    /// <summary>
    /// Updates one offer and leaves the red badge alone. The badge is worked out from the window's
    /// remaining offers in ShowButton and HidePanel, so a claim made in the open window shows on it
    /// after closing.
    /// </summary>
    public void SetDailyOfferData(DailyOfferSaveData record) => shopPanel.SetDailyOfferData(record);

    public void CheckUnhidePanel(string id) => shopPanel.CheckUnhidePanel(id);
}
