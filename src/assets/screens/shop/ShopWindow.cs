/*
 * Assembles the shop window: cards are made first, then shelved into sections, stacked in one
 * page, and set in a scroller under the awning. The same card objects go three ways: into the
 * layout, into section groups, and into named fields of ShopPanel. Arrays carry them between these
 * uses, so the order within an array is a contract with the slices and indexes further down. The
 * "you got" panel comes from the caller and is merely passed on.
 */
using static Quillo.Assets.ShopCards;
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The shop window: a market stall with a page of sections under its awning.</summary>
internal static class ShopWindow
{
    /// <summary>
    /// The scroller is 988 wide, 24 less than this, which leaves a card row of 932 a margin of 28
    /// on either side.
    /// </summary>
    private const float Width = 1012;
    private const float Height = 1560;

    /// <summary>How far the awning's scallops hang below the top of the page.</summary>
    private const float UnderAwning = 60;

    public static ShopPanel Build(ShopYouGotPanel youGot)
    {
        var resetTime = Caption("", Theme.Small, 380);
        // Daily cards reach ShopPanel through their own fields only; their section below is given
        // no groups.
        var (daily1, daily2, daily3) = (
            Daily(Offers.DailyTokens, Theme.Green), Daily(Offers.DailyTnt, Theme.Green), Daily(Offers.DailyPotions, Theme.Green));
        var vip = Vip(Products.Vip);

        var noAdsDay = Lasting(Products.NoAdsDay, "24 Hours", Theme.Blue);
        var noAdsForever = Lasting(Products.NoAdsForever, "Forever", Theme.Blue);
        var terms = Text("Removes ad breaks and the banner.\nAds that you choose to watch for a reward stay.", 30)
            .Tinted(Theme.FaintInk);
        // Starts hidden and shares the section with the cards and terms; the panel receives it and
        // the terms as scene objects to switch.
        var adFree = Row(Icon(Icons.NoAdsForever, 130), Text("You are ad-free!", Theme.Large))
            .Sized(Full, 190).On(Shapes.Tile).Inactive();

        // The first three make the upper shelf and the rest the lower. Index 0 is the ad offer, 1
        // and 2 are store packs, and 3 to 5 are paid in tokens; moving one means changing the
        // fields of ShopPanel below too.
        ShopGoodsPanel[] tnt =
        [
            Offer(Offers.TntForAnAd, Palette.Orange), Pack(Products.Tnt10, Palette.Orange), Pack(Products.Tnt20, Palette.Orange),
            Offer(Offers.Tnt1, Palette.Orange), Offer(Offers.Tnt10, Palette.Orange), Offer(Offers.Tnt25, Palette.Orange),
        ];
        // Ordered by size, with indexes 0 to 5 matched to the token fields below.
        ShopGoodsPanel[] tokens =
        [
            Pack(Products.Tokens200, Theme.Violet), Pack(Products.Tokens600, Theme.Violet),
            Pack(Products.Tokens950, Theme.Violet), Pack(Products.Tokens1500, Theme.Violet),
            Pack(Products.Tokens3300, Theme.Violet), Pack(Products.Tokens5500, Theme.Violet),
        ];
        var pickaxes = HourAndDay(Products.PickaxeHour, Products.PickaxeDay, Palette.Navy);
        var boards = HourAndDay(Products.HoverboardHour, Products.HoverboardDay, Theme.Teal);

        // The token counter's button scrolls to the fifth section.
        List<ShopEachRootPanel> sections =
        [
            Section(Heading("Daily Offers", Icons.Gift, Theme.Green, resetTime), [], Shelf(daily1, daily2, daily3)),
            Section(Heading("VIP Pack", Icons.Star, Palette.Pink), [Group(vip)], vip),
            Section(Heading("No Ads", Icons.NoAds, Theme.Blue), [Group(noAdsDay), Group(noAdsForever)],
                Shelf(noAdsDay, noAdsForever), terms, adFree),
            Section(Heading("TNT", Icons.Tnt, Theme.Red), [Group(tnt)], Shelf(tnt[..3]), Shelf(tnt[3..])),
            Section(Heading("Tokens", Icons.Token, Theme.Violet), [Group(tokens)], Shelf(tokens[..3]), Shelf(tokens[3..])),
            Section(Heading("Golden Pickaxe", Icons.GoldenPickaxe, Palette.Navy, Boast("Mine much faster")),
                [Group(pickaxes)], Shelf(pickaxes)),
            Section(Heading("Hoverboard", Icons.Hoverboard, Theme.Teal, Boast("Get about faster")),
                [Group(boards)], Shelf(boards)),
        ];

        // The top padding is 84 - 60 = 24. What the scroller loses at the top through UnderAwning
        // is taken off here, so the first heading stays 124 below the stall's top whatever that
        // constant is.
        var page = Column([.. sections]).Spaced(44).Padded(new(0, 84 - UnderAwning, 0, 32));
        var close = CloseButton().At(Anchor.TopRight, 18, 74);
        var modal = Modal(Stall(page, close));
        // Indexes here must follow the arrays above. A slip still compiles, since the entries
        // share one type, and would bind a field to the wrong product's card.
        return modal.SceneObject.Add(new ShopPanel
        {
            animator = modal,
            shopPanelTransform = page.Rect,
            closeButtons = [close],
            shopEachRootPanels = sections,
            youGotPanel = youGot,
            dailyOfferResetTimeText = resetTime,
            dailyOffer1Panel = daily1,
            dailyOffer2Panel = daily2,
            dailyOffer3Panel = daily3,
            vipPanel = vip,
            noAdsOneDayPanel = noAdsDay,
            noAdsForeverPanel = noAdsForever,
            noAdsTermPanel = terms.SceneObject,
            youAreAdFreePanel = adFree.SceneObject,
            tntFreePanel = tnt[0],
            tnt10Panel = tnt[1],
            tnt20Panel = tnt[2],
            tntTokenFreePanel = tnt[3],
            tntTokenFreePanel2 = tnt[4],
            tntTokenFreePanel3 = tnt[5],
            token200Panel = tokens[0],
            token600Panel = tokens[1],
            token950Panel = tokens[2],
            token1500Panel = tokens[3],
            token3300Panel = tokens[4],
            token5500Panel = tokens[5],
            goldenPickaxe60MinutesPanel = pickaxes[0],
            goldenPickaxe24HoursPanel = pickaxes[1],
            scooter60MinutesPanel = boards[0],
            scooter24HoursPanel = boards[1],
        });
    }

    /// <summary>It stands between the counters and the banner, which both stay in sight.</summary>
    private static Picture Stall(StackLayout page, Button close)
    {
        // Forty wider than the stall, so it juts out 20 on each side; the height keeps a ratio of
        // 7 to 1, here about 150.
        var awning = Plate(Icons.Awning, Width + 40, (Width + 40) / 7).At(Anchor.Top, 0, 44);
        // The page scrolls out of sight at the foot of the scallops, so that nothing shows between them.
        var list = Scroller(Width - 24, Height - 72 - UnderAwning, page).FadingInto(Theme.Cream).At(Anchor.Top, 0, -40 - UnderAwning);
        // Parts run from back to front: the awning covers the list's upper edge, and the ribbon
        // and close button lie over the awning.
        return Plate(Shapes.Card, Width, Height, list, awning, Ribbon(Title("SHOP"), width: 420).At(Anchor.Top, 0, 78), close)
            .CentredAt(Anchor.Centre, 0, -28);
    }

    /// <summary>
    /// The hour comes first; Build reads index 0 as the 60-minute card and 1 as the 24-hour card.
    /// </summary>
    private static ShopGoodsPanel[] HourAndDay(ProductDefinition hour, ProductDefinition day, Color colour) =>
        [Lasting(hour, "60 Minutes", colour), Lasting(day, "24 Hours", colour)];

    private static Label Boast(string text) => Caption(text, Theme.Small, 380);

    private static Picture Heading(string title, Sprite icon, Color colour, Label? aside = null)
    {
        // The icon is 100 high on a bar of 84 and raised by 8, so it stands 16 above the bar and
        // level with its foot.
        var bar = Plate(Shapes.Glossy(colour, radius: 24, lip: 8), Full, 84,
            Icon(icon, 100).At(Anchor.Left, 12, 8), Caption(title, 48).At(Anchor.Left, 126, 4));
        return aside is null ? bar : bar.With(aside.At(Anchor.Right, -26, 4));
    }

    /// <summary>
    /// Uses the Gutter from which Half and Third were worked out; another spacing would make rows
    /// miss the full width.
    /// </summary>
    private static StackLayout Shelf(params Behaviour[] cards) => Row(cards).Spaced(Gutter);

    /// <summary>
    /// Goods without a purchase panel yield null, which OfType drops. The TNT group thus has six
    /// goods panels but two purchase panels, for its two store packs.
    /// </summary>
    private static ShopEachRoot Group(params ShopGoodsPanel[] cards) => new()
    {
        shopGoodsPanels = [.. cards],
        purchasePanels = [.. cards.Select(card => card.SceneObject.Get<PurchasePanel>()).OfType<PurchasePanel>()],
    };

    /// <summary>
    /// The heading is the column's first row, and the component sits on the column itself, so a
    /// section's object spans its heading and cards.
    /// </summary>
    private static ShopEachRootPanel Section(Picture heading, List<ShopEachRoot> groups, params Behaviour[] rows) =>
        Column([heading, .. rows]).Spaced(Gutter).SceneObject.Add(new ShopEachRootPanel { shopEachRoots = groups });
}
