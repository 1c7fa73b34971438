/*
 * Builds the shop's pictures, a few loaded whole and the rest composed by Collage from icons used
 * elsewhere and shop-only props. Pieces are listed back to front on a 128-unit square, so their
 * order decides what covers what. They are passed as lambdas because C# does not fix the order in
 * which static initializers run across the files of a partial class, and an icon read too early
 * could still be null. Badged, OnCalendar and Heap hold the shared layouts.
 */
namespace Quillo.Assets;

// The shop's marks, and a picture for each product and offer.
public static partial class Icons
{
    public static Sprite Awning { get; } = Load("shop-awning");
    public static Sprite Heart { get; } = Load("shop-heart");
    public static Sprite Offline { get; } = Load("shop-offline");
    public static Sprite SaleBurst { get; } = Load("shop-sale-burst");
    public static Sprite Twinkle { get; } = Load("shop-twinkle");

    public static Sprite VipPack { get; } = Collage.Of("vip-pack", () =>
    [
        Prop("crown").At(64, 48, 98), Tnt.At(26, 98, 54, -20), NoAds.At(102, 100, 48, 10), Token.At(64, 104, 46),
        Twinkle.At(106, 13, 20), Twinkle.At(24, 12, 14),
    ]);

    public static Sprite NoAdsDay { get; } = Badged("no-ads-day", () => (NoAds, Prop("sun")));
    public static Sprite NoAdsForever { get; } = Badged("no-ads-forever", () => (NoAds, Prop("endless")));
    public static Sprite PickaxeHour { get; } = Badged("pickaxe-hour", () => (GoldenPickaxe, Clock));
    public static Sprite PickaxeDay { get; } = Badged("pickaxe-day", () => (GoldenPickaxe, Prop("sun")));
    public static Sprite HoverboardHour { get; } = Badged("hoverboard-hour", () => (Hoverboard, Clock));
    public static Sprite HoverboardDay { get; } = Badged("hoverboard-day", () => (Hoverboard, Prop("sun")));
    public static Sprite TntForAnAd { get; } = Badged("tnt-for-an-ad", () => (Tnt, Gift));

    public static Sprite DailyTokens { get; } = OnCalendar("daily-tokens", () => Token);
    public static Sprite DailyTnt { get; } = OnCalendar("daily-tnt", () => Tnt);
    public static Sprite DailyPotions { get; } = OnCalendar("daily-potions", () => Potion);

    public static Sprite TntBundle { get; } =
        Collage.Of("tnt-bundle", () => [Tnt.At(38, 58, 76, -20), Tnt.At(90, 58, 76, 16), Tnt.At(64, 78, 88)]);

    public static Sprite TntKeg { get; } =
        Collage.Of("tnt-keg", () => [Prop("keg").At(64, 60, 118), Tnt.At(26, 98, 54, -18), Tnt.At(102, 98, 54, 14)]);

    /// <summary>
    /// The crate front comes last and fills the picture, so it paints over the lower ends of the
    /// pieces behind it.
    /// </summary>
    public static Sprite TntCrate { get; } = Collage.Of("tnt-crate", () =>
        [Tnt.At(42, 46, 70, -14), Tnt.At(86, 46, 70, 12), Prop("crate-front").Whole()]);

    public static Sprite TntCart { get; } = Collage.Of("tnt-cart", () =>
        [Tnt.At(64, 32, 62), Tnt.At(34, 48, 60, -22), Tnt.At(94, 48, 60, 18), Prop("cart-front").Whole()]);

    public static Sprite TokenHandful { get; } =
        Collage.Of("token-handful", () => [Token.At(64, 48, 58), Token.At(40, 82, 58, -14), Token.At(88, 82, 58, 12)]);

    /// <summary>
    /// Heap's rows here hold 1, 2 and 3 tokens at y 52, 74 and 96, each 50 × 0.44 = 22 above the
    /// next. The bottom row sits at x 29, 64 and 99, turned -14, 0 and 14 degrees.
    /// </summary>
    public static Sprite TokenPile { get; } =
        Collage.Of("token-pile", () => [.. Heap(rows: 3, size: 50, foot: 96), Twinkle.At(104, 34, 20)]);

    public static Sprite TokenSack { get; } = Collage.Of("token-sack", () =>
        [.. Heap(rows: 2, size: 42, foot: 42), Prop("sack").Whole(), Token.At(106, 108, 36, 14)]);

    public static Sprite TokenBucket { get; } = Collage.Of("token-bucket", () =>
        [.. Heap(rows: 3, size: 36, foot: 54), Prop("bucket").Whole(), Twinkle.At(108, 24, 20)]);

    /// <summary>
    /// The tokens lie between lid and front. Cutting one row leaves rows of 2, 3 and 4, the topmost
    /// at about y 36, while the bottom row stays at 64.
    /// </summary>
    public static Sprite TokenChest { get; } = Collage.Of("token-chest", () =>
        [Prop("chest-lid").Whole(), .. Heap(rows: 4, size: 32, foot: 64, cut: 1), Prop("chest-front").Whole()]);

    public static Sprite TokenCart { get; } = Collage.Of("token-cart", () =>
    [
        .. Heap(rows: 4, size: 34, foot: 60), Prop("cart-front").Whole(), Twinkle.At(108, 20, 22), Twinkle.At(20, 24, 16),
    ]);

    /// <summary>
    /// Prefixes the name, so "sun" reads "shop-sun.svg".
    /// </summary>
    private static Sprite Prop(string name) => Load($"shop-{name}");

    /// <summary>
    /// The goods span 2 to 118 on both axes and the badge 76 to 126, so the badge overlaps the
    /// lower right corner and stays inside the picture.
    /// </summary>
    private static Sprite Badged(string name, Func<(Sprite Goods, Sprite Badge)> icons) =>
        Collage.Of(name, () => [icons().Goods.At(60, 60, 116), icons().Badge.At(101, 101, 50)]);

    private static Sprite OnCalendar(string name, Func<Sprite> goods) =>
        Collage.Of(name, () => [Prop("calendar").Whole(), goods().At(64, 79, 68)]);

    /// <summary>A pyramid of tokens, less its top rows if some are cut.</summary>
    private static IEnumerable<Collage.Piece> Heap(int rows, float size, float foot, int cut = 0) =>
        from count in Enumerable.Range(1 + cut, rows - cut)
        from index in Enumerable.Range(0, count)
        let aside = index - (count - 1) / 2f
        select Token.At(64 + aside * size * 0.7f, foot - (rows - count) * size * 0.44f, size, aside * 14);
}
