public sealed partial class ShopCanvas
{
    public required ShopSalePanel shopSalePanel;

    /// <summary>Holds the sale buttons and nothing else. It is always active, or their timers would not start.</summary>
    public required SceneObject saleButtonsParent;

    public required Template<ShopSaleButton> saleButtonPrefab;

    /// <summary>
    /// Null until SetUp. CreateSaleButton copies its current value into the new button, so SetUp
    /// has to come first or the button gets no sound.
    /// </summary>
    private Action? OnShowSalePanelSE;

    /// <summary>The time left of a product's sale; the empty text when it is not running.</summary>
    private Func<string, string>? onGetSaleTimer;

    /// <summary>
    /// Adds one button and keeps no reference to it; DestroySaleButtons clears them all through the
    /// parent. An empty icon list gives a null icon.
    /// </summary>
    public void CreateSaleButton(ShopSalePanel.ShopSaleUIData data, bool isShowPanel)
    {
        saleButtonPrefab.Instantiate(saleButtonsParent)
            .SetupUI(data.Icon.FirstOrDefault(), TimeLeft, Open, isShowPanel, OnPlaySE, OnShowSalePanelSE);

        // Asks anew on every call, so the button and the panel share one source for the remaining
        // time.
        string TimeLeft() => GetTimer(data.ID);

        void Open()
        {
            OnShowShopUI?.Invoke();
            ShowSalePanel(data, TimeLeft, BuySale, OnSalePanelHidden, OnPlaySE);
        }
    }

    public void HideSalePanel() => shopSalePanel.Dismiss();

    private void ShowSalePanel(
        ShopSalePanel.ShopSaleUIData data, Func<string> timer, Action<string> onBuy, Action onClose, Action? onCloseSE)
    {
        // The sale panel and the shop window share this canvas order; OnSalePanelHidden puts it
        // back.
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        OnShowSalePanelSE?.Invoke();
        shopSalePanel.ShowUI(data, timer, onBuy, onClose, onCloseSE);
    }

    private void OnSalePanelHidden()
    {
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        OnHideShopUI?.Invoke();
    }

    /// <summary>
    /// A missing callback and a null answer both become the empty text, so callers never receive
    /// null.
    /// </summary>
    private string GetTimer(string uniqueID) => onGetSaleTimer?.Invoke(uniqueID) ?? "";

    /// <summary>
    /// A sale has no purchase code of its own: it goes through the shop window's card with the same
    /// ID. When the window has no such card, nothing happens.
    /// </summary>
    private void BuySale(string uniqueID) => shopPanel.GetPurchasePanel(uniqueID)?.EnforcePurchase();

    /// <summary>
    /// Runs at creation, to clear whatever the scene holds under the parent, and after each
    /// completed purchase.
    /// </summary>
    private void DestroySaleButtons() => saleButtonsParent.DestroyChildren();
}
