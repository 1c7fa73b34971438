namespace Quillo.IAP;

/// <summary>The list of products, and the mapping between them and store ids.</summary>
public sealed class PurchaseSettings
{
    /// <summary>The text inside a store id that marks a sale twin.</summary>
    public const string SaleTag = "priceoff";

    /// <summary>Selects the test store ids.</summary>
    public bool developmentMode;

    // Aids for authoring products from a spreadsheet; the running game reads none of them.
    public string productIDBase = "";
    public string priceOffIDTag = SaleTag;
    public string masterSheet = "";
    public string typeDefinitionSheet = "";
    public string purchaseItemMastersFolderPath = "";
    public string purchaseItemIconsFolderPath = "";

    /// <summary>Every product, sale twins included.</summary>
    public List<ProductDefinition> purchaseItems = [];

    public GrantIconDefinitions grantIconDefinitions = new();
    public PurchaseSettingExtensions extensionSettings = new();

    public string GetProductID(ProductDefinition product) =>
        developmentMode ? product.productID_test : product.productID_prod;

    public ProductDefinition? GetDefintion(StoreProduct product) => Find(product.Id);

    public ProductDefinition? GetDefintion(string productId)
    {
        ServiceLog.Framework($"GetDefintion: {productId}");
        return Find(productId);
    }

    private ProductDefinition? Find(string storeId) => purchaseItems.Find(item => GetProductID(item) == storeId);
}
