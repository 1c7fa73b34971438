/*
 * Defines the products, the goods they grant and their prices. The small builders all end in
 * Product, and Ranked, SoldOnce and WithSaleTwin then change that same object and hand it back, so
 * they can be chained. Shelf pairs each product with its prices, and PriceList walks it to give
 * products and sale twins alike. Static fields are set from top to bottom, so the Token and Tnt
 * models must stay above the products that use them, and Shelf below the products it lists.
 */
namespace Quillo.Assets;

/// <summary>Everything that the shop sells through the store.</summary>
public static class Products
{
    /// <summary>
    /// Lengths of time are counted in seconds, so a day is 86400.
    /// </summary>
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    private static readonly CurrencyModel Token =
        new() { id = Currencies.Token.id, itemName = "Tokens", sprite = Icons.Token, definition = Currencies.Token };

    /// <summary>
    /// The model takes its id from the explosive itself, so the two cannot drift apart.
    /// </summary>
    private static readonly ExplosiveModel Tnt =
        new() { id = Explosives.Tnt.id, itemName = "TNT", sprite = Icons.Tnt, attribute = Explosives.Tnt };

    // The three kinds of no-ads are ranked, so that each takes the lesser ones off the shelf.
    public static readonly ProductDefinition NoAdsDay =
        Product("no_ads_day", "No Ads for a Day", "24 hours without ad breaks", Icons.NoAdsDay, NoAds(Day)).Ranked(1);

    /// <summary>
    /// The rank and the one-time kind are set before the twin is made, as the twin copies them at
    /// that moment.
    /// </summary>
    public static readonly ProductDefinition NoAdsForever =
        Product("no_ads_forever", "No Ads Forever", "No more ad breaks, ever", Icons.NoAdsForever, NoAds(0))
            .Ranked(2).SoldOnce().WithSaleTwin();

    /// <summary>
    /// Grants three things in one purchase. The title's amounts are plain text, so they must be
    /// changed together with the 1500 and the 30.
    /// </summary>
    public static readonly ProductDefinition Vip =
        Product("vip_pack", "VIP Pack", "No ads forever,\n1500 tokens and 30 TNT", Icons.VipPack,
            NoAds(0), Items(Token, 1500), Items(Tnt, 30)).Ranked(3).SoldOnce();

    public static readonly ProductDefinition Tnt10 = TntPack(10, Icons.TntCrate);
    public static readonly ProductDefinition Tnt20 = TntPack(20, Icons.TntCart).WithSaleTwin();

    public static readonly ProductDefinition PickaxeHour =
        Timed("golden_pickaxe_hour", "Golden Pickaxe", FieldItems.GoldenPickaxe, Hour, Icons.PickaxeHour);

    public static readonly ProductDefinition PickaxeDay =
        Timed("golden_pickaxe_day", "Golden Pickaxe", FieldItems.GoldenPickaxe, Day, Icons.PickaxeDay);

    public static readonly ProductDefinition HoverboardHour =
        Timed("hoverboard_hour", "Hoverboard", FieldItems.Hoverboard, Hour, Icons.HoverboardHour);

    public static readonly ProductDefinition HoverboardDay =
        Timed("hoverboard_day", "Hoverboard", FieldItems.Hoverboard, Day, Icons.HoverboardDay);

    public static readonly ProductDefinition Tokens200 = TokenPack(200, Icons.TokenHandful);
    public static readonly ProductDefinition Tokens600 = TokenPack(600, Icons.TokenPile);
    public static readonly ProductDefinition Tokens950 = TokenPack(950, Icons.TokenSack);
    public static readonly ProductDefinition Tokens1500 = TokenPack(1500, Icons.TokenBucket);
    public static readonly ProductDefinition Tokens3300 = TokenPack(3300, Icons.TokenChest);
    public static readonly ProductDefinition Tokens5500 = TokenPack(5500, Icons.TokenCart);

    /// <summary>Each product with its price in US dollars, and its twin's price if it can go on sale.</summary>
    private static readonly (ProductDefinition Product, decimal Price, decimal SalePrice)[] Shelf =
    [
        (Vip, 19.99m, 0),
        (NoAdsDay, 0.99m, 0),
        (NoAdsForever, 9.99m, 4.99m),
        (Tnt10, 1.99m, 0),
        (Tnt20, 3.49m, 1.99m),
        (PickaxeHour, 1.99m, 0.99m),
        (PickaxeDay, 4.99m, 2.99m),
        (HoverboardHour, 1.99m, 0.99m),
        (HoverboardDay, 4.99m, 2.99m),
        (Tokens200, 1.99m, 0),
        (Tokens600, 4.99m, 0),
        (Tokens950, 6.99m, 0),
        (Tokens1500, 9.99m, 0),
        (Tokens3300, 19.99m, 0),
        (Tokens5500, 29.99m, 0),
    ];

    /// <summary>Every product and every sale twin, with its price.</summary>
    public static IEnumerable<(ProductDefinition Product, decimal Price)> PriceList
    {
        // Runs lazily and gives each twin right after its product: 15 products and 6 twins make 21
        // entries.
        get
        {
            foreach (var (product, price, salePrice) in Shelf)
            {
                yield return (product, price);
                // A product without a twin skips this, so the 0 in its Shelf row is never given
                // out as a price. A product that gains a twin needs a real sale price in its row,
                // or the twin would be listed at 0.
                if (product.priceOffProduct is { } twin)
                {
                    yield return (twin, salePrice);
                }
            }
        }
    }

    /// <summary>
    /// The count makes the id as well as the texts: 200 gives "tokens_200", "200 Tokens" and "+200
    /// tokens". Changing a pack's count therefore changes its store ids too.
    /// </summary>
    private static ProductDefinition TokenPack(int count, Sprite icon) =>
        Product($"tokens_{count}", $"{count} Tokens", $"+{count} tokens", icon, Items(Token, count));

    private static ProductDefinition TntPack(int count, Sprite icon) =>
        Product($"tnt_{count}", $"{count} TNT", $"+{count} TNT", icon, Items(Tnt, count));

    /// <summary>
    /// Each timed product gets its twin here, so anything chained on afterwards would not reach the
    /// twin.
    /// </summary>
    private static ProductDefinition Timed(string id, string name, AFieldItem item, int seconds, Sprite icon)
    {
        // Whole-number division: a Day gives 86400 / 3600, or "24 hours". A length that is not a
        // multiple of an hour would be cut short, so 9000 seconds would read "2 hours".
        var length = seconds == Hour ? "60 minutes" : $"{seconds / Hour} hours";
        var grant = new GrantType_FieldItem { model = item, amount = seconds, additionalData = item.id };
        var title = $"{name}\nfor {length}";
        return Product(id, title, title, icon, grant).WithSaleTwin();
    }

    /// <summary>
    /// The products sold as lasting forever pass 0 seconds, so 0 stands for no end and not for no
    /// time.
    /// </summary>
    private static GrantType_NoAds NoAds(int seconds) => new() { amount = seconds, icon = Icons.NoAds };

    private static GrantType_Item Items(AItemModel model, int count) => new() { model = model, amount = count };

    /// <summary>
    /// Both store ids are built from the one id, so renaming it changes them both. Products start
    /// out repeatable, and SoldOnce turns that off.
    /// </summary>
    private static ProductDefinition Product(
        string id, string title, string thanks, Sprite icon, params IEnumerable<AGrantType> grants) => new()
        {
            uniqueID = id,
            productID_prod = $"quillo.mine.{id}",
            productID_test = $"quillo.mine.test.{id}",
            title = title,
            successUIDesc = thanks,
            icon = icon,
            datas = [.. grants],
            isRepeatable = true,
        };

    private static ProductDefinition Ranked(this ProductDefinition product, int rank)
    {
        product.rank = rank;
        return product;
    }

    /// <summary>
    /// Sets the kind and the repeat flag together, so that they cannot disagree.
    /// </summary>
    private static ProductDefinition SoldOnce(this ProductDefinition product)
    {
        (product.type, product.isRepeatable) = (ProductKind.OneTime, false);
        return product;
    }

    /// <summary>The twin differs only in its store ids, so this comes last in a product's making.</summary>
    private static ProductDefinition WithSaleTwin(this ProductDefinition product)
    {
        // The twin keeps the same uniqueID, so only the store ids, with the sale tag at their end,
        // tell the two apart. It gets no twin of its own.
        product.priceOffProduct = new()
        {
            uniqueID = product.uniqueID,
            productID_prod = $"{product.productID_prod}.{PurchaseSettings.SaleTag}",
            productID_test = $"{product.productID_test}.{PurchaseSettings.SaleTag}",
            type = product.type,
            title = product.title,
            successUIDesc = product.successUIDesc,
            icon = product.icon,
            datas = product.datas,
            isRepeatable = product.isRepeatable,
            rank = product.rank,
        };
        return product;
    }
}
