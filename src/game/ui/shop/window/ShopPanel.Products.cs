// The cards that sell store products. Their sections drive them; only the rules that span sections are here.
public sealed partial class ShopPanel
{
    public required ShopGoodsPanel vipPanel;
    public required ShopGoodsPanel noAdsOneDayPanel;
    public required ShopGoodsPanel noAdsForeverPanel;

    /// <summary>The notice that replaces the no-ads cards once ads are off for good.</summary>
    public required SceneObject youAreAdFreePanel;

    public required SceneObject noAdsTermPanel;
    public required ShopGoodsPanel tnt10Panel;
    public required ShopGoodsPanel tnt20Panel;
    public required ShopGoodsPanel goldenPickaxe60MinutesPanel;
    public required ShopGoodsPanel goldenPickaxe24HoursPanel;
    public required ShopGoodsPanel scooter60MinutesPanel;
    public required ShopGoodsPanel scooter24HoursPanel;
    public required ShopGoodsPanel token200Panel;
    public required ShopGoodsPanel token600Panel;
    public required ShopGoodsPanel token950Panel;
    public required ShopGoodsPanel token1500Panel;
    public required ShopGoodsPanel token3300Panel;
    public required ShopGoodsPanel token5500Panel;

    public void SetupPurchasePanel(PurchaseUtility utility) =>
        shopEachRootPanels.ForEach(section => section.SetupPurchasePanel(utility));

    /// <summary>Hides what the player already owns.</summary>
    public void LoadPurchaseButtonDisplay(AdsSaveData ads, PurchasingSaveData purchases, PurchaseItemsSaveData items)
    {
        foreach (var id in purchases.completedPurchaseList.Concat(items.items.Select(item => item.id)))
        {
            shopEachRootPanels.ForEach(section => section.SetPanelActiveToProductID(id, false));
        }

        if (ads is { isShowBanner: true, isShowInterstitial: true } or { noAdsDepriveDate: not 0 })
        {
            return;
        }

        noAdsOneDayPanel.SceneObject.SetActive(false);
        noAdsForeverPanel.SceneObject.SetActive(false);
        noAdsForeverPanel.SceneObject.Parent?.SetActive(false);
        noAdsTermPanel.SetActive(false);
        youAreAdFreePanel.SetActive(true);
    }

    /// <summary>Hides the cards that a completed purchase has made pointless.</summary>
    public void CheckPurchasePanel(ProductDefinition product) =>
        shopEachRootPanels.ForEach(section => section.SetPurchasePanelActive(product, false));

    public void CheckUnhidePanel(string id) =>
        shopEachRootPanels.ForEach(section => section.SetPanelActiveToAdditional(id, true));

    /// <summary>Token packs are not sold where the store's prices are in yen.</summary>
    public void CheckJapaneseStore(bool isJapaneseStore)
    {
        ShopGoodsPanel[] packs =
            [token200Panel, token600Panel, token950Panel, token1500Panel, token3300Panel, token5500Panel];
        packs.SetActive(!isJapaneseStore);
        shopEachRootPanels.Where(section => section.isIncludeButton(token200Panel)).SetActive(!isJapaneseStore);
    }

    public PurchasePanel? GetPurchasePanel(string uniqueID) =>
        shopEachRootPanels.Select(section => section.GetPurchasePanel(uniqueID)).FirstOrDefault(card => card is not null);
}
