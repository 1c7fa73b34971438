namespace Quillo.IAP;

/// <summary>One thing that the shop sells through the store, with what buying it grants.</summary>
public sealed class ProductDefinition
{
    /// <summary>The product's key inside the game. A sale twin shares it with the product it discounts.</summary>
    public required string uniqueID;

    /// <summary>The store id in a production build.</summary>
    public required string productID_prod;

    /// <summary>The store id in development mode.</summary>
    public string productID_test = "";

    /// <summary>The sale twin, sold in this product's place while its sale runs.</summary>
    public ProductDefinition? priceOffProduct;

    public ProductKind type;
    public string title = "";

    /// <summary>What the success window says about the purchase.</summary>
    public string successUIDesc = "";

    /// <summary>A reference price in yen; the shop shows the store's prices instead.</summary>
    public int jpyPrice;

    public Sprite? icon;

    /// <summary>The grants, in the order they are applied.</summary>
    public List<SelectableReference<AGrantType>> datas = [];

    /// <summary>Whether the product stays in the shop after it has been bought.</summary>
    public bool isRepeatable;

    /// <summary>Buying a product takes the lower ranks of the same kind of goods off the shelf.</summary>
    public int rank;

    public IEnumerable<AGrantType> Grants => datas.Select(slot => slot.item).OfType<AGrantType>();

    /// <summary>The kind of goods, which the first grant names.</summary>
    public string GoodsKind => Grants.FirstOrDefault()?.GetAdditionalData() ?? "";
}
