namespace Quillo.IAP;

/// <summary>The part of a shop card that sells a store product: its price, buy button and sale badge.</summary>
public sealed class PurchasePanel : APurchaseView
{
    /// <summary>A second copy of the price, for a card whose look needs one.</summary>
    public Label? priceShadowText;

    /// <summary>The authored amounts on the card.</summary>
    public List<Label> rewardCountText = [];

    public List<Label> rewardShadowCountText = [];
    public required Label originalPriceText;
    public required Label saleRatioPriceText;

    private PurchaseUtility? purchaseUtility;
    private bool isSale;
    private bool isConnectInternet = true;

    public void Initialize(
        PurchaseSettings settings, PurchasingSaveData saveData, IStore store, PurchaseUtility utility, bool isInitActive)
    {
        Connect(settings, store);
        purchaseUtility = utility;
        currentTargetProductID = StoreIdOf(targetProduct);
        UpdateState(saveData, isInitActive);
    }

    public override void SetupPriceOff(PriceOffData? sale)
    {
        base.SetupPriceOff(sale);
        isSale = sale is not null;
        if (!isSale)
        {
            return;
        }

        if (!isConnectInternet)
        {
            CheckConnectInternet(false);
        }

        saleRatioPriceText.Text = $"{purchaseUtility?.GetSaleRatio(targetProduct)}%";
        originalPriceText.Text = PriceTextOf(targetProduct.productID_prod);
    }

    public void CheckConnectInternet(bool isConnect)
    {
        ShowBuyable(isConnect);
        isConnectInternet = isConnect;
        if (isSale || !isConnect)
        {
            priceOffRoot.SetActive(isConnect);
        }
    }

    /// <summary>Shows or hides the panel, if its product's first grant has this id.</summary>
    public void DisplayPanel(string id, bool isActive)
    {
        if (targetProduct.GoodsKind == id)
        {
            SceneObject.SetActive(isActive);
        }
    }

    public void EnforcePriceOffFinish() =>
        purchaseUtility?.FinishPriceOff(targetProduct.uniqueID, isUpdateButton: true);

    protected override void ShowBuyable(bool isBuyable)
    {
        base.ShowBuyable(isBuyable);
        priceShadowText?.SceneObject.SetActive(isBuyable);
    }

    protected override void WritePrice(string price)
    {
        base.WritePrice(price);
        priceShadowText?.Text = price;
    }
}
