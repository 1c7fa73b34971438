/// <summary>Drives the shop's canvas: its button, its offers and products, and the sales.</summary>
public sealed partial class ShopUISystem(
    AdvertizementUtility advertizementUtility,
    PurchaseUtility purchaseUtility,
    AdsSaveData adsSaveData,
    DailyOffersSaveData dailyOffersSaveData,
    PurchasingSaveData purchasingSaveData,
    PurchaseItemsSaveData purchaseItemSaveData,
    TutorialSaveData tutorialSaveData) : AUISystem<ShopUIComponent>, IUpdateSystem
{
    /// <summary>
    /// The value that the first frame is compared with: a device on a local network causes no call
    /// to the canvas until its connection changes, while an offline one is reported at once.
    /// </summary>
    private Reachability oldNetworkReachability = Reachability.LocalNetwork;

    private ShopCanvas? Canvas => component?.canvas;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowShopPanel += ShowShopPanel;
        gameEvent.onHideShopPanel += HideShopPanel;
        gameEvent.onHideSalePanel += HideSalePanel;
        gameEvent.onStartPriceOff += _ => EarnShopButton();
        // Assigned and not added, since this event returns a value and should have one source.
        // Without a canvas the answer is an empty list.
        gameEvent.onInitializeDailyOfferSaveData = () => Canvas?.GetDailyOfferAttributes() ?? [];
        gameEvent.onSetupDailyOfferPanel += records => Canvas?.SetupDailyOfferPanel(records);
        gameEvent.onResetDailyOfferSaveData += records => Canvas?.ResetDailyOffer(records);
        gameEvent.onSetDailyOfferData += record => Canvas?.SetDailyOfferData(record);
        // The amounts in the event are ignored; each change of currency has the canvas's token
        // offers checked afresh.
        gameEvent.onUpdateCurrencyUI += (_, _, _, _) => CanBuyEnoughToken();
        gameEvent.onCreateSaleButton += CreateSaleButtons;
        gameEvent.onShowShopUIButton += ShowShopUIButton;

        purchaseUtility.purchaseEvents.onPurchaseSuccess += SendBoughtPurchase;
        // The purchase events belong to a utility handed in from outside, so the handler is
        // removed with the scene and a purchase does not reach a canvas that is gone.
        ReleaseWithScene(() => purchaseUtility.purchaseEvents.onPurchaseSuccess -= SendBoughtPurchase);
    }

    public override void SystemSetupBeforeStart()
    {
        if (Canvas is not { } canvas)
        {
            return;
        }

        // The canvas gets callbacks here. ShowShopPanel is the overload without a parameter, which
        // pauses play, and UpdateSaleTime supplies the countdown texts of the sale buttons.
        canvas.SetUp(ShowShopPanel, HidePanel, PlayOpenSE, ShowSalePanelSE, UpdateSaleTime);
        canvas.SetupFreePanel(advertizementUtility, gameEvent, this, dailyOffersSaveData);
        canvas.SetupSE(PlayOpenSE);
        // Has an effect only if the button was earned earlier, as the saved flag decides.
        ShowShopUIButton();
        CheckDiamondContent();
        canvas.LoadPurchaseButtonDisplay(adsSaveData, purchasingSaveData, purchaseItemSaveData);
        canvas.SetupFreeButtonAction(
            gameEvent.onShopFreeTokenItem, gameEvent.onShopFreeRewardItem, gameEvent.onShopFreeDailyOfferItem);
        CanBuyEnoughToken();
        // Comes after SetUp, so the canvas already has its countdown callback when the sale
        // buttons are made.
        LoadSaleData();
    }

    public void OnUpdate(float deltaTime)
    {
        // Compared each frame so that the canvas is called only on a change, not continuously.
        if (Platform.Current.Reachability == oldNetworkReachability)
        {
            return;
        }

        oldNetworkReachability = Platform.Current.Reachability;
        // The field already holds the new state here. A switch between two kinds of connection
        // also gets this far and reports true again.
        Canvas?.CheckConnectToInternet(oldNetworkReachability != Reachability.None);
    }

    protected override void OnBound(ShopUIComponent view) => view.canvas.SetupPurchaseButton(purchaseUtility);

    private void ShowShopPanel(int sectionIndex)
    {
        // Opening the shop by event also earns the button for good, so the player can find the way
        // back.
        EarnShopButton();
        Canvas?.ShowPanel();
        Canvas?.SetPositionY(sectionIndex);
    }

    private void HideShopPanel() => Canvas?.HidePanel();

    private void HideSalePanel() => Canvas?.HideSalePanel();

    /// <summary>A store that prices in yen sells no token packs.</summary>
    private void CheckDiamondContent() => Canvas?.CheckJapaneseStore(purchaseUtility.GetIsJapaneseStore());

    /// <summary>The shop window or the sale panel takes the screen.</summary>
    private void ShowShopPanel()
    {
        // Closes the other panels, then stops play; HidePanel is the counterpart that lets play go
        // on.
        gameEvent.onHideAllUIPanels?.Invoke();
        gameEvent.onChangePlayable?.Invoke(false);
    }

    private void HidePanel() => gameEvent.onChangePlayable?.Invoke(true);

    private void EarnShopButton()
    {
        // Saved before ShowShopUIButton is called, because that method checks this flag.
        tutorialSaveData.isAllReadyShowShopButton = true;
        tutorialSaveData.isDirty = true;
        ShowShopUIButton();
    }

    private void ShowShopUIButton()
    {
        if (tutorialSaveData.isAllReadyShowShopButton)
        {
            Canvas?.ShowButton();
        }
    }

    private void CanBuyEnoughToken()
    {
        if (Canvas is not { } canvas)
        {
            return;
        }

        // The handler gets the ids of the canvas's token offers and returns each with whether it
        // can be paid for. Its result is looped over, so one must be attached.
        foreach (var (id, isAffordable) in gameEvent.onCanBuyEnoughToken(canvas.GetTNTTokenOfferIds()))
        {
            canvas.CanBuyEnoughToken(id, isAffordable);
        }
    }

    private void SendBoughtPurchase(ProductDefinition product)
    {
        Canvas?.CheckPurchasePanel(product);
        // Goes through the running sales again, as the purchase may have changed what the save
        // data holds.
        LoadSaleData();
    }

    private void PlayOpenSE() => PlayOKSound();

    private void ShowSalePanelSE() => gameEvent.onPlaySE(Resources.UIOKSoundClip, isEnforce: false);
}
