/// <summary>The pop-up of a sale: what is offered, both prices, the discount and the time left.</summary>
public sealed class ShopSalePanel : AShopPanel
{
    private static readonly Wait OneSecond = Wait.Seconds(1);

    public List<Label> titleTexts = [];
    public required Label timerText;
    public List<Button> hideButtons = [];
    public List<Picture> iconImage = [];
    public List<Label> descText = [];
    public required Label originalPriceText;
    public List<Label> salePriceTexts = [];
    public required SceneObject secondItemSubPanel;
    public required Label discountText;
    public required Button buyButton;
    public required SceneObject discountImage;

    /// <summary>The crossed-out connection mark.</summary>
    public required SceneObject wifiXImage;

    private Func<string>? GetTimer;
    private Action? OnBuyButtonClicked;
    private Action? OnPlayCloseSE;
    private Routine? timer;

    /// <summary>
    /// If the panel can't be shown now, nothing is stored, so the callbacks and contents of the
    /// earlier call stay in force.
    /// </summary>
    public void ShowUI(
        ShopSaleUIData data, Func<string>? getTimer, Action<string> onBuy, Action? onClose, Action? onPlayCloseSE)
    {
        if (!TryShow())
        {
            return;
        }

        // Must precede UpdateUI, which writes the time left at once; otherwise the label would
        // show the previous sale's time until the first tick.
        GetTimer = getTimer;
        // The id is fixed here. A later UpdateUI changes what the panel displays, not what the buy
        // button passes on.
        OnBuyButtonClicked = () => onBuy(data.ID);
        (OnCloseButtonClicked, OnPlayCloseSE) = (onClose, onPlayCloseSE);
        UpdateUI(data);
        // Started only once the panel is showing, because the routine ends when IsShowing is
        // false. The previous routine is handed over to be replaced.
        timer = this.RestartCoroutine(UpdateTimer(), timer);
    }

    public void UpdateUI(ShopSaleUIData data)
    {
        titleTexts.Write(data.Title);
        FillSlots(iconImage, data.Icon, (image, icon) => image.Sprite = icon);
        FillSlots(descText, data.Desc, (text, line) => text.Text = line);
        // The second item's part appears from two icons up.
        secondItemSubPanel.SetActive(data.Icon.Count > 1);
        originalPriceText.Text = data.OriginalPrice;
        salePriceTexts.Write(data.SalePrice);
        discountText.Text = data.Discount;
        ShowTimeLeft();
    }

    /// <summary>
    /// Offline, the mark takes the place of the prices and the discount, and the buy button stops
    /// reacting.
    /// </summary>
    public void CheckConnection(bool isConnected)
    {
        wifiXImage.SetActive(!isConnected);
        salePriceTexts.Concat([originalPriceText, discountText]).SetActive(isConnected);
        discountImage.SetActive(isConnected);
        buyButton.Interactable = isConnected;
    }

    protected override void OnCreate()
    {
        buyButton.Clicked += ClickBuyButton;
        foreach (var hideButton in hideButtons)
        {
            hideButton.Clicked += ClickHideButton;
        }
    }

    /// <summary>
    /// Pairs slots with values by position. With three slots and two values, slots 0 and 1 are
    /// shown and filled and slot 2 is hidden. Values beyond the last slot are dropped, and an empty
    /// list hides every slot.
    /// </summary>
    private static void FillSlots<TSlot, TValue>(List<TSlot> slots, List<TValue> values, Action<TSlot, TValue> fill)
        where TSlot : Behaviour
    {
        foreach (var (index, slot) in slots.Index())
        {
            slot.SceneObject.SetActive(index < values.Count);
            if (index < values.Count)
            {
                fill(slot, values[index]);
            }
        }
    }

    /// <summary>
    /// Leaves the panel open; closing it after a purchase is up to the caller.
    /// </summary>
    private void ClickBuyButton()
    {
        buyButton.PlayClick();
        OnBuyButtonClicked?.Invoke();
    }

    private void ClickHideButton()
    {
        // The close sound belongs to these buttons, so hiding the panel by another path does not
        // play it from here.
        OnPlayCloseSE?.Invoke();
        HideUI();
    }

    private IEnumerator UpdateTimer()
    {
        while (IsShowing)
        {
            // Waits first because UpdateUI has already written the time. The check comes before
            // the wait, so one more update can follow after the panel is hidden.
            yield return OneSecond;
            ShowTimeLeft();
        }
    }

    private void ShowTimeLeft()
    {
        // Without a timer the label keeps the text it has.
        if (GetTimer is not null)
        {
            timerText.Text = GetTimer();
        }
    }

    /// <summary>A sale as the player reads it. The id is the unique id of the product on sale.</summary>
    public sealed record ShopSaleUIData(
        string ID,
        string Title,
        List<Sprite> Icon,
        List<string> Desc,
        string OriginalPrice,
        string SalePrice,
        string Discount);
}
