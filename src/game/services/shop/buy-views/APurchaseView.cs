namespace Quillo.IAP;

/// <summary>What the two buy views share: one product's price, its buy button and its sale state.</summary>
public abstract class APurchaseView : Behaviour
{
    public required ProductDefinition targetProduct;
    public required Button button;
    public required Label priceText;
    public required Label processingText;

    /// <summary>The sale badge.</summary>
    public required SceneObject priceOffRoot;

    /// <summary>The store id that the button buys: the twin's while the product is on sale.</summary>
    public string currentTargetProductID = "";

    /// <summary>The running sale, if there is one.</summary>
    protected PriceOffData? priceOffData;

    private PurchaseSettings? purchaseSetting;
    private IStore? store;

    public string productID => currentTargetProductID;

    public void UpdateState(PurchasingSaveData saveData, bool isActive)
    {
        ChangeProcessing(saveData.nowProcessingPurchasesList.Contains(currentTargetProductID));
        ShowAvailability(isActive);

        var sale = saveData.priceOffStatus[targetProduct.uniqueID];
        currentTargetProductID = StoreIdOf(sale is null ? targetProduct : targetProduct.priceOffProduct ?? targetProduct);
        WritePrice(PriceTextOf(currentTargetProductID));
        SetupPriceOff(sale);
    }

    public virtual void SetupPriceOff(PriceOffData? sale)
    {
        priceOffData = sale;
        priceOffRoot.SetActive(sale is not null);
    }

    public void ChangeProcessing(bool isProcessing)
    {
        ShowBuyable(!isProcessing);
        processingText.SceneObject.SetActive(isProcessing);
    }

    /// <summary>Starts buying what the view offers now.</summary>
    public void EnforcePurchase()
    {
        ChangeProcessing(true);
        store?.Buy(currentTargetProductID);
    }

    public void OnUpdate() => RenewPriceOffRemainCountText();

    /// <summary>Refreshes the sale's countdown, in a view that has one.</summary>
    public virtual void RenewPriceOffRemainCountText()
    {
    }

    protected void Connect(PurchaseSettings settings, IStore source)
    {
        purchaseSetting = settings;
        store = source;
        button.SetListener(EnforcePurchase);
    }

    protected string StoreIdOf(ProductDefinition product) => purchaseSetting?.GetProductID(product) ?? "";

    protected string PriceTextOf(string storeId) => store?.GetPriceText(storeId) ?? "";

    protected virtual void ShowAvailability(bool isActive)
    {
        ShowBuyable(isActive);
        priceOffRoot.SetActive(isActive);
    }

    protected virtual void ShowBuyable(bool isBuyable)
    {
        button.Interactable = isBuyable;
        priceText.SceneObject.SetActive(isBuyable);
    }

    protected virtual void WritePrice(string price) => priceText.Text = price;
}
