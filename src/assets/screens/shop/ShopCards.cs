/*
 * Turns offers and store products into cards of three widths, all on the common ShopCard. Offer
 * and Daily serve goods claimed for an ad or tokens, while Pack, Lasting and Vip serve store
 * products and end in Selling, which adds the purchase side. Labels are made first, because the
 * same label goes into the card as its heading and into the panel that later writes to it.
 */
using static Quillo.Assets.Ui;

namespace Quillo.Assets;

/// <summary>The kinds of card in the shop window.</summary>
internal static class ShopCards
{
    /// <summary>
    /// Widths are worked out so that a row fills Full exactly: Third is (932 - 32) / 3 = 300, and
    /// Half is (932 - 16) / 2 = 458. Rows must be spaced by this same Gutter.
    /// </summary>
    public const float Gutter = 16;
    public const float Full = 932;
    public const float Half = (Full - Gutter) / 2;
    public const float Third = (Full - 2 * Gutter) / 3;

    private const float TitleSize = 50;

    /// <summary>TNT for an ad or for tokens. The window writes its amount and price.</summary>
    public static ShopGoodsPanel Offer(ShopFreeItemAttribute offer, Color colour)
    {
        var amount = Caption("", TitleSize);
        // A cost of 1 or more shows the token icon in the cost tone; a cost of 0 shows the ad icon
        // in the ad tone.
        var (tone, unit) = offer.costCount > 0 ? (Tone.Cost, Icons.Token) : (Tone.Ad, Icons.Ad);
        return new ShopCard(offer.rewardItemAttribute.item?.GetSprite(null), ShopParts.Times(amount), Third, colour, tone, unit)
            .Offering(offer.id, amount);
    }

    public static ShopGoodsPanel_DailyOffer Daily(DailyOfferAttribute offer, Color colour)
    {
        var amount = Caption("", TitleSize);
        var claims = Caption("", Theme.Small, 44);
        var badge = Badge("").At(Anchor.TopRight, 6, 10).With(claims);
        var veil = Plate(Shapes.Flat(Theme.Ink.WithAlpha(0.35f), radius: 32), 0, 0).Stretched();
        var soldOut = Plate(Shapes.Outlined(Theme.Red, radius: 16), 264, 76, Caption("SOLD OUT", Theme.Body, 232))
            .At(Anchor.Centre, 0, 22).Turned(10);

        // An offer without an item gives a null sprite, which the card accepts as an empty
        // picture.
        var card = new ShopCard(
            offer.rewardItemAttribute.item?.GetSprite(null), ShopParts.Times(amount), Third, colour, Tone.Ad, Icons.Ad);
        // Unit is null only when a card is made without a unit; this one was given the ad icon, so
        // the "!" holds.
        var adMark = card.Unit!.SceneObject;
        // This watcher compares the mark's visibility every late frame, so code that shows or
        // hides the mark need not repaint the tag.
        card.Button.SceneObject.Add(new ToneOfAdMark(card, adMark));
        // The veil goes on before the badge, so the badge stays bright above it. The "SOLD OUT"
        // plate hangs on the button and not on the face, which keeps it out of the greying that
        // dims the face.
        return card.With(veil, badge).Button.With(soldOut).Named(offer.id).SceneObject.Add(new ShopGoodsPanel_DailyOffer
        {
            itemId = offer.id,
            dailyOfferAttribute = offer,
            animator = card.Animator,
            buyButton = card.Button,
            iconImage = card.Goods,
            titleTexts = [amount],
            priceTexts = [card.Price],
            priceButtonAnimator = card.TagAnimator,
            wifiXImage = card.OfflineMark,
            redBadge = badge.SceneObject,
            redBadgeText = claims,
            grayOutFilterImage = veil.SceneObject,
            soldOutText = soldOut.SceneObject,
            adMark = adMark,
        });
    }

    /// <summary>A count of tokens or TNT from the store.</summary>
    public static ShopGoodsPanel Pack(ProductDefinition product, Color colour)
    {
        // The heading counts the first grant alone, and First throws if the product grants
        // nothing.
        var amount = Caption($"{product.Grants.First().GetAmount()}", TitleSize);
        return Selling(product, new ShopCard(product.icon, ShopParts.Times(amount), Third, colour, Tone.Cost), amount);
    }

    /// <summary>Something from the store that lasts for a time.</summary>
    public static ShopGoodsPanel Lasting(ProductDefinition product, string length, Color colour)
    {
        var title = Caption(length, 46, Half - 60);
        return Selling(product, new ShopCard(product.icon, title, Half, colour, Tone.Cost), title);
    }

    public static ShopGoodsPanel Vip(ProductDefinition product)
    {
        var contents = Column([.. product.Grants.Select(Line)]).Spaced(4).Aligned(Anchor.Left);
        // The constructor has already placed heading, tag and stage for a narrow card, so the
        // moves below must come after it. They put the goods on the left, enlarged from 178 to
        // 290, and the contents and tag on the right.
        var card = new ShopCard(product.icon, contents, Full, Palette.Pink, Tone.Cost);
        contents.CentredAt(Anchor.Centre, 200, 62);
        card.Tag.CentredAt(Anchor.Bottom, 200, 78);
        card.Stage.At(Anchor.Centre, -250, 8);
        card.Goods.Sized(290, 290);
        return Selling(product, card);

        // An item grant needs a model to be listed by amount and name; any other grant takes the
        // "No ads forever" line.
        static StackLayout Line(AGrantType grant) => grant is GrantType_Item { model: { } model } item
            ? Row(Icon(model.sprite, 64), Caption($"{item.amount} {model.itemName}")).Spaced(16)
            : Row(Icon(Icons.NoAds, 64), Caption("No ads forever")).Spaced(16);
    }

    /// <summary>
    /// The goods card and the purchase card each hook a button of their own, so the card carries two: one tap gives the
    /// first its click and sound, and the second its purchase.
    /// </summary>
    private static ShopGoodsPanel Selling(ProductDefinition product, ShopCard card, params List<Label> titles)
    {
        var processing = Caption("...", 46).Inactive();
        var percent = Caption("", 38, 92);
        var oldPrice = Text("", Theme.Small, 106).Struck();
        var sale = Layer(
            ShopParts.Burst(percent, 136).At(Anchor.Left, 4, 16),
            Plate(Shapes.Outlined(Theme.Cream, radius: 20), 130, 52, oldPrice)
                .At(Anchor.BottomRight, -4, ShopCard.TagTop + 4)).Inactive();
        // The sale marks lie over the card's face, while the processing text joins the price
        // inside the tag, and so sinks with it on a press.
        card.With(sale).TagContent.With(processing);

        var goods = card.Offering(product.uniqueID, titles);
        // The panel sits on the same scene object as the goods panel, which is where ShopWindow's
        // Group looks for it. Both hold the same titles list, so a change to the list reaches
        // both; for the VIP card it is empty.
        goods.SceneObject.Add(new PurchasePanel
        {
            targetProduct = product,
            button = goods.SceneObject.Add(new Button()),
            priceText = card.Price,
            processingText = processing,
            rewardCountText = titles,
            priceOffRoot = sale.SceneObject,
            originalPriceText = oldPrice,
            saleRatioPriceText = percent,
        });
        return goods;
    }
}
