/*
 * Ties the store, the purchase save data and the registered buy views together. SetupAsync has to
 * run first: it finds the window utility and the save part, subscribes to the store and connects
 * it. Completions stay held until the hub passed to SetGameEvent reports the game's start, and are
 * held again once the presenter is disposed, which also drops the registered views. In between,
 * OnUpdate ends sales that have run out and updates the buttons.
 */
namespace Quillo.IAP;

/// <summary>The app-wide purchase service: it applies completed purchases, times sales and keeps the buy views.</summary>
public sealed partial class PurchaseUtility(PurchaseSettings purchaseSetting) : IUtilityPresenter, IUpdatable
{
    private const float SecondsBetweenChecks = 1;

    private readonly List<PurchaseButton> manageButtons = [];
    private readonly List<PurchasePanel> managePanels = [];
    private CommonWindowUtility? commonWindowUtility;
    private PurchasingSaveData purchasingSaveData = new();
    private GrantModuleFactory? grantModuleFactory;
    private GameEvent? gameEvent;
    /// <summary>
    /// Seconds since the last check, including what was left over from the one before.
    /// </summary>
    private float timeCounter;

    public PurchaseEvents purchaseEvents { get; set; } = new();

    public bool isInitialized { get; private set; }

    public IStore Store => OutsideServices.Store;

    public async Task SetupAsync(CoreSettingsInstance settings)
    {
        commonWindowUtility = settings.utilityPresenters.OfType<CommonWindowUtility>().FirstOrDefault();
        ServiceLog.Framework($"[PurchaseUtility] commonWindowUtility: {commonWindowUtility}");
        purchasingSaveData = settings.saveData.Require<PurchasingSaveData>();
        grantModuleFactory = new GrantModuleFactory(settings);

        // Set before subscribing and connecting, because ApplyPurchase throws while there is no
        // game hub.
        Store.HoldsCompletions = true;
        Store.Completed += ApplyPurchase;
        Store.Failed += OnFailedPurchasing;
        await Store.ConnectAsync(purchasingSaveData, purchaseSetting);

        settings.presenterEvents.onDisposedPresenter += OnDisposedPresenter;
        // Sales are timed by the wall clock, so one may have run out while the game was closed.
        CheckPriceOffEnd();
        isInitialized = true;
    }

    public void OnUpdate(float deltaTime)
    {
        timeCounter += deltaTime;
        if (timeCounter < SecondsBetweenChecks)
        {
            return;
        }

        // Subtracting keeps the remainder: 0.9 + 0.3 gives 1.2 and leaves 0.2. After a 3.5-second
        // frame 2.5 is left, so the next frames check too until it falls below 1.
        timeCounter -= SecondsBetweenChecks;
        CheckPriceOffEnd();
        UpdatePurchaseButtons();
    }

    /// <summary>Takes the hub of a new game scene, which can receive grants once its game has started.</summary>
    public void SetGameEvent(GameEvent hub)
    {
        gameEvent = hub;
        hub.onGameStart += () => Store.HoldsCompletions = false;
    }

    public void AddManagePanel(PurchasePanel panel)
    {
        if (!managePanels.Contains(panel))
        {
            managePanels.Add(panel);
        }

        // Runs for a panel already in the list as well, so adding it again initializes it afresh
        // without a duplicate entry.
        panel.Initialize(purchaseSetting, purchasingSaveData, Store, this, !HasBought(panel.targetProduct));
    }

    public void AddManageButton(PurchaseButton button)
    {
        if (!manageButtons.Contains(button))
        {
            manageButtons.Add(button);
        }

        button.Initialize(purchaseSetting, purchasingSaveData, Store, !HasBought(button.targetProduct));
    }

    /// <summary>Puts the products whose first grant has this id back on sale.</summary>
    public void FinishItemTimer(string grantId) => DisplayPanels(grantId, true);

    /// <summary>Hides the products whose first grant has this id.</summary>
    public void LoadPurchaseItemSaveData(string grantId) => DisplayPanels(grantId, false);

    /// <summary>
    /// With only the twin bought, this is true when checkPriceOffProduct is set and false
    /// otherwise.
    /// </summary>
    public bool CheckHasBought(ProductDefinition product, bool checkPriceOffProduct) =>
        (checkPriceOffProduct && product.priceOffProduct is { } twin && HasBought(twin)) || HasBought(product);

    public ProductDefinition? GetProductDefinition(string storeId) => purchaseSetting.GetDefintion(storeId);

    public GrantIconDefinitions GetGrantIconDefinitions() => purchaseSetting.grantIconDefinitions;

    public bool GetIsJapaneseStore() => Store.IsPricedInYen;

    private bool HasBought(ProductDefinition product) => Store.HasBought(purchaseSetting.GetProductID(product));

    /// <summary>
    /// Gives the first match, or null when no panel with that id is registered, so callers must
    /// allow for null.
    /// </summary>
    private PurchasePanel? FindPanel(string? uniqueID) =>
        managePanels.Find(panel => panel.targetProduct.uniqueID == uniqueID);

    private void DisplayPanels(string grantId, bool isActive)
    {
        foreach (var panel in managePanels.Where(panel => panel.targetProduct.GoodsKind == grantId))
        {
            panel.UpdateState(purchasingSaveData, true);
            panel.DisplayPanel(grantId, isActive);
        }
    }

    private void UpdatePurchaseButtons()
    {
        foreach (var button in manageButtons)
        {
            button.OnUpdate();
        }
    }

    private void OnDisposedPresenter()
    {
        manageButtons.Clear();
        managePanels.Clear();
        // gameEvent still refers to the old hub, so completions must wait until the next game
        // starts.
        Store.HoldsCompletions = true;
    }
}
