/// <summary>The shop window: a scrolled page of sections with offers and products.</summary>
public sealed partial class ShopPanel : AShopPanel
{
    /// <summary>The margin kept above a section that is scrolled to.</summary>
    private const float BUFFER_POSITION_Y = 100;

    /// <summary>The scrolled content.</summary>
    public required UiRect shopPanelTransform;

    public List<Button> closeButtons = [];

    /// <summary>The sections, from top to bottom.</summary>
    public List<ShopEachRootPanel> shopEachRootPanels = [];

    public required ShopYouGotPanel youGotPanel;

    private Action? OnPlaySE;

    public static ShopGoodsPanel.ButtonMode GetButtonMode() => ShopGoodsPanel.ButtonMode.Available;

    public void Setup()
    {
        youGotPanel.SceneObject.SetActive(false);
        foreach (var closeButton in closeButtons)
        {
            closeButton.Clicked += ClickCloseButton;
        }
    }

    /// <summary>Sets the sound of closing the window.</summary>
    public void SetupEvent(Action onPlaySE) => OnPlaySE = onPlaySE;

    public void SetCloseButtonAction(Action onClosed) => OnCloseButtonClicked = onClosed;

    /// <summary>Sets the click sound of the cards.</summary>
    public void SetupSE(Action onPlaySE) => shopEachRootPanels.ForEach(section => section.SetupPanelButtonSE(onPlaySE));

    public void ShowUI()
    {
        if (TryShow())
        {
            SetButtonEnable();
        }
    }

    public void ClickCloseButton() => HideUI();

    public void SetPositionY(int sectionIndex) => SetPosition(shopEachRootPanels[sectionIndex]);

    public void SetPosition(ShopEachRootPanel section)
    {
        var rect = UiRect.Of(section.SceneObject);
        var top = MathF.Abs(rect.AnchoredPosition.Y) - rect.Height / 2;
        shopPanelTransform.AnchoredPosition = new Vector2(0, top - BUFFER_POSITION_Y);
    }

    public void CheckNetWark(bool isConnect)
    {
        shopEachRootPanels.ForEach(section => section.CheckConnectInternet(isConnect));

        // The first daily offer starts the day free of ads, so it needs no connection.
        dailyOffer2Panel.CheckConnectInternet(isConnect);
        dailyOffer3Panel.CheckConnectInternet(isConnect);
    }

    protected override void OnHiding() => OnPlaySE?.Invoke();

    /// <summary>The cards' animators forget their looks while the window is closed.</summary>
    private void SetButtonEnable()
    {
        foreach (var card in TokenOfferCards.Concat(DailyCards))
        {
            card.OpenPanel();
        }
    }
}
