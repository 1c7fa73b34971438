/*
 * Pairs products with the words and picture of their sale. Each entry names the ordinary product
 * and not its twin, and each of these products was made with WithSaleTwin, which holds the reduced
 * version. The prices are not here but in the Shelf of Products.
 */
namespace Quillo.Assets;

/// <summary>The sales that moments in the game can start.</summary>
public static class Sales
{
    private const int LengthInSeconds = 3600;

    public static readonly PurchasePriceOff NoAds =
        Sale(Products.NoAdsForever, "No More Ads!", (Icons.NoAdsForever, "No ad breaks and\nno banner, forever"));

    public static readonly PurchasePriceOff PickaxeHour =
        Sale(Products.PickaxeHour, "Gold Rush!", (Icons.PickaxeHour, "Golden Pickaxe\nfor 60 minutes"));

    public static readonly PurchasePriceOff PickaxeDay =
        Sale(Products.PickaxeDay, "Gold All Day!", (Icons.PickaxeDay, "Golden Pickaxe\nfor 24 hours"));

    public static readonly PurchasePriceOff HoverboardHour =
        Sale(Products.HoverboardHour, "Keep Gliding!", (Icons.HoverboardHour, "Hoverboard\nfor 60 minutes"));

    public static readonly PurchasePriceOff HoverboardDay =
        Sale(Products.HoverboardDay, "Glide All Day!", (Icons.HoverboardDay, "Hoverboard\nfor 24 hours"));

    /// <summary>
    /// The 20 in the text is written by hand, so it must follow the count in Products.Tnt20.
    /// </summary>
    public static readonly PurchasePriceOff Tnt =
        Sale(Products.Tnt20, "Blast Sale!", (Icons.TntCart, "20 TNT to blow\nthe rocks away"));

    /// <summary>
    /// Makes a new list on each read, holding the same six sale objects. A new sale must be added
    /// here by hand.
    /// </summary>
    public static List<PurchasePriceOff> All => [NoAds, PickaxeHour, PickaxeDay, HoverboardHour, HoverboardDay, Tnt];

    /// <summary>
    /// The icon and the text come as one pair, so the two lists stay equally long, with one entry
    /// each.
    /// </summary>
    private static PurchasePriceOff Sale(ProductDefinition product, string title, (Sprite Icon, string Text) item) =>
        new()
        {
            productDefinition = product,
            time = LengthInSeconds,
            title = title,
            iconList = [item.Icon],
            description = [item.Text],
        };
}
