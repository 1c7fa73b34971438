/// <summary>The shop's view: the HUD button with its badge, the shop window, the sale buttons and the sale panel.</summary>
public sealed partial class ShopCanvas : Behaviour
{
    /// <summary>The shop's button on the HUD; hidden until it has been earned.</summary>
    public Button? button;

    /// <summary>Shown while a daily offer has claims left.</summary>
    public required SceneObject redBadge;

    public required ShopPanel shopPanel;
    public required Canvas canvas;

    private Action? OnShowShopUI;
    private Action? OnHideShopUI;
    private Action? OnPlaySE;

    public void SetUp(
        Action onShow, Action onHide, Action onPlaySE, Action onShowSalePanelSE, Func<string, string> getSaleTimer)
    {
        (OnShowShopUI, OnHideShopUI) = (onShow, onHide);
        (OnPlaySE, OnShowSalePanelSE) = (onPlaySE, onShowSalePanelSE);
        onGetSaleTimer = getSaleTimer;
        shopPanel.SetupEvent(onPlaySE);
    }

    public void ShowButton()
    {
        if (button is null)
        {
            return;
        }

        button.SceneObject.SetActive(true);
        UpdateRedBadge();
    }

    public void ShowPanel()
    {
        OnShowShopUI?.Invoke();
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        shopPanel.ShowUI();
    }

    /// <summary>Scrolls the window to a section.</summary>
    public void SetPositionY(int sectionIndex)
    {
        shopPanel.SetPositionY(sectionIndex);
        if (button is { SceneObject.IsActive: false })
        {
            ShowButton();
        }
    }

    public void HidePanel()
    {
        OnHideShopUI?.Invoke();
        shopPanel.Dismiss();
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        UpdateRedBadge();
    }

    public void ResetDailyOffer(List<DailyOfferSaveData> records)
    {
        ShowRedBadge();
        records.ForEach(shopPanel.SetDailyOfferData);
    }

    /// <summary>Follows a completed purchase: outranked cards, the sale panel and every sale button go.</summary>
    public void CheckPurchasePanel(ProductDefinition product)
    {
        shopPanel.CheckPurchasePanel(product);
        shopSalePanel.HideUI();
        DestroySaleButtons();
    }

    public void CheckConnectToInternet(bool isConnected)
    {
        shopPanel.CheckNetWark(isConnected);
        shopSalePanel.CheckConnection(isConnected);
    }

    protected override void OnCreate()
    {
        button?.Clicked += ClickButton;
        button?.SceneObject.SetActive(false);
        shopPanel.Setup();
        shopPanel.SetCloseButtonAction(HidePanel);
        DestroySaleButtons();
    }

    private void ClickButton()
    {
        button?.PlayClick();
        OnPlaySE?.Invoke();
        ShowPanel();
        SetPositionY(0);
    }

    private void ShowRedBadge() => redBadge.SetActive(true);

    private void HideRedBadge() => redBadge.SetActive(false);

    private void UpdateRedBadge()
    {
        if (shopPanel.IsRemainDailyOffer())
        {
            ShowRedBadge();
        }
        else
        {
            HideRedBadge();
        }
    }
}
