/*
 * Holds the purchase settings, the sales and offers in the resources and the shop canvas of the
 * scene against one another. Products are checked one by one, then sales, then ranks across
 * products, and last the cards. Two links run through it all: a sale's product points to a cheaper
 * twin by its priceOffProduct, and a card reaches its product or offer by id or reference. The
 * canvas is searched for anew whenever a property needs it, whereas products and prices are read
 * once per instance.
 */
namespace Quillo.Tests;

/// <summary>What the shop's code takes for granted about products, sales, offers and their cards.</summary>
public sealed class ShopRules : ContentRules
{
    /// <summary>
    /// The index counts from 0, so this is the fifth section. CheckLayout makes sure that the list
    /// is long enough before it uses it.
    /// </summary>
    private const int TokenSection = 4;

    private readonly List<ProductDefinition> products = ServiceSettings.Purchases().purchaseItems;
    private readonly Dictionary<string, decimal> prices = StandIns.Create().Prices;

    /// <summary>
    /// Single throws unless the scene holds exactly one shop canvas; inactive ones are searched
    /// too.
    /// </summary>
    private static ShopCanvas Canvas => Scene.FindAllInChildren<ShopCanvas>(includeInactive: true).Single();

    private static ShopPanel Shop => Canvas.shopPanel;

    private static List<ShopEachRoot> CardGroups => [.. Shop.shopEachRootPanels.SelectMany(section => section.shopEachRoots)];

    public override void Check()
    {
        // Both ids of a product go into one sequence, so a test id that equals any product's live
        // id counts as a repeat.
        ExpectUnique(products.SelectMany(p => new[] { p.productID_prod, p.productID_test }), "products", "the store id");
        // A product and its sale twin share a uniqueID, so they count once here and may share a
        // picture.
        ExpectUnique(products.DistinctBy(p => p.uniqueID).Select(p => $"{p.icon}"), "products", "the picture");
        products.ForEach(CheckProduct);
        Resources.purchasePriceOffList.ForEach(CheckSale);
        CheckRanks();
        CheckOffers();
        CheckLayout();
    }

    private void CheckProduct(ProductDefinition product)
    {
        var owner = $"product {product.productID_prod}";
        // A product is a twin when another product names it as its priceOffProduct; nothing on the
        // twin itself says so.
        var isTwin = products.Exists(other => other.priceOffProduct == product);
        // An id that is missing from the prices yields 0, so it fails in the same way as a price
        // of zero.
        Expect(prices.GetValueOrDefault(product.productID_prod) > 0, owner, "it has no price");
        Expect(product is { icon: not null, successUIDesc: not "", GoodsKind: not "" }, owner, "it lacks a picture, text or grant");
        Expect(product.isRepeatable == (product.type == ProductKind.Consumable), owner, "only consumables are repeatable");
        Expect(Shop.GetPurchasePanel(product.uniqueID) is not null, owner, "no card sells it");
        foreach (var id in (string[])[product.productID_prod, product.productID_test])
        {
            // The comparison works both ways: a twin needs the tag in both of its ids, and an
            // ordinary product must have it in neither.
            Expect(id.Contains(PurchaseSettings.SaleTag) == isTwin, owner, "exactly the ids of twins carry the sale tag");
        }

        foreach (var grant in product.Grants.OfType<GrantType_NoAds>())
        {
            Expect(grant is { additionalData: GrantType_NoAds.RecordId, icon: not null }, owner, "its no-ads is incomplete");
        }

        foreach (var grant in product.Grants.OfType<GrantType_FieldItem>())
        {
            // The grant's id is looked up in the list, and the entry found must be the grant's own
            // model and carry that same id. Without an entry the result is null, and the drop list
            // is then searched for null.
            var listed = Resources.purchaseItemList.GetElement(grant.additionalData)?.value;
            Expect(listed == grant.model && listed?.id == grant.additionalData, owner, "its item goes by two ids");
            Expect(Resources.fieldItemRandomDrop.Exists(item => item == listed), owner, "its effect would be lost at the next floor");
        }
    }

    private static ShopEachRootPanel? SectionOf(ShopGoodsPanel card) => card.SceneObject.FindInParents<ShopEachRootPanel>();

    /// <summary>A bigger pack of a kind must not take a smaller one off the shelf.</summary>
    private void CheckRanks()
    {
        foreach (var kind in products.Where(product => product.isRepeatable).GroupBy(product => product.GoodsKind))
        {
            // Ranks need only agree within one GoodsKind: packs ranked 2, 2 and 2 pass, while 1
            // and 2 fail. Products that are not repeatable are left out.
            Expect(kind.Select(product => product.rank).Distinct().Count() == 1,
                $"products of {kind.Key}", "their ranks differ, so that buying one hides the others");
        }
    }

    private void CheckSale(PurchasePriceOff sale)
    {
        var (owner, product) = ($"sale {sale.title}", sale.productDefinition);
        Expect(sale is { time: > 0, iconList.Count: 1 or 2 }, owner, "it needs a length and one or two icons");
        // The chain stops at a missing or unlisted twin, before anything of it is compared. Grants
        // must match in order as well as in content, and an equal price fails, since the twin must
        // cost strictly less.
        Expect(
            product.priceOffProduct is { } twin && products.Contains(twin)
            && (twin.uniqueID, twin.type, twin.rank) == (product.uniqueID, product.type, product.rank)
            && twin.Grants.SequenceEqual(product.Grants) && prices[twin.productID_prod] < prices[product.productID_prod],
            owner,
            "its product needs a listed twin that is the same but cheaper");
    }

    /// <summary>
    /// The counts and costs in the table repeat what the cards show, so a change to an offer needs
    /// the same change on its card and here. The third row, for instance, demands exactly 10 TNT
    /// for a cost of 300.
    /// </summary>
    private void CheckOffers()
    {
        (ShopGoodsPanel Card, int Count, int Cost)[] printed =
            [(Shop.tntFreePanel, 1, 0), (Shop.tntTokenFreePanel, 1, 40), (Shop.tntTokenFreePanel2, 10, 300), (Shop.tntTokenFreePanel3, 25, 600)];
        foreach (var (card, count, cost) in printed)
        {
            var offer = Resources.shopFreeItemAttributes.Find(offer => offer.id == card.itemId);
            // If no offer has the card's id, the type test fails first, so the offer's cost is
            // read only when there is an offer.
            var isAsPrinted = offer?.rewardItemAttribute.item is Reward_TNT tnt && (tnt.getAmount, offer.costCount) == (count, cost);
            Expect(isAsPrinted, $"offer {card.itemId}", $"its card says {count} TNT for {cost}");
            // One repeatable product among the group's purchase panels is enough; the others may
            // be bought once and vanish.
            Expect(
                CardGroups.Exists(group => group.shopGoodsPanels.Contains(card)
                    && group.purchasePanels.Exists(purchase => purchase.targetProduct.isRepeatable)),
                $"offer {card.itemId}",
                "its card must share a group with a product that never leaves the shop");
        }

        // These cards hold their offer directly instead of finding it by id, so the id, the
        // reference and the list must be shown to agree.
        foreach (var card in (ShopGoodsPanel_DailyOffer[])[Shop.dailyOffer1Panel, Shop.dailyOffer2Panel, Shop.dailyOffer3Panel])
        {
            var (owner, offer) = ($"daily offer {card.itemId}", card.dailyOfferAttribute);
            Expect(card.itemId == offer.id && Resources.dailyOfferAttributes.Contains(offer), owner, "it is not listed");
            Expect(offer.rewardItemAttribute.item is Reward_TNT or Reward_Currency, owner, "its reward is never paid");
            Expect(!CardGroups.Exists(group => group.shopGoodsPanels.Contains(card)), owner, "its card is in a group");
        }
    }

    private void CheckLayout()
    {
        const string Owner = "shop window";
        // Expect hands back its condition, so a shop with too few sections is reported and the
        // method ends before the index would be out of range.
        if (!Expect(Shop.shopEachRootPanels.Count > TokenSection, Owner, "the token packs' section is missing"))
        {
            return;
        }

        var tokenSection = Shop.shopEachRootPanels[TokenSection];
        var tokenPacks = tokenSection.shopEachRoots.SelectMany(group => group.purchasePanels).ToList();
        Expect(tokenPacks.Count(card => card.targetProduct.GoodsKind == "Token") == 6, Owner, "the token packs have moved");
        // The first count looks only at packs in groups. This one compares them with every
        // purchase panel under the section: six packs in groups and a seventh panel outside them
        // give 7 against 6 and fail.
        Expect(
            tokenPacks.TrueForAll(card => card.targetProduct.GoodsKind == "Token")
            && tokenSection.SceneObject.FindAllInChildren<PurchasePanel>(includeInactive: true).Count == tokenPacks.Count,
            Owner,
            "the section that a store without tokens hides holds more than the token packs");
        foreach (var card in Shop.SceneObject.FindAllInChildren<PurchasePanel>(includeInactive: true))
        {
            Expect(card.SceneObject.FindInParents<ShopGoodsPanel>() is not null,
                $"card of {card.targetProduct.productID_prod}", "it stands on no goods card, which the shop hides in its place");
        }

        Expect(SectionOf(Shop.noAdsOneDayPanel) == SectionOf(Shop.noAdsForeverPanel), Owner, "the no-ads cards are apart");
        // The list pattern accepts exactly one goods card under the section, the VIP card's own. A
        // card that stands in no section fails too.
        Expect(
            SectionOf(Shop.vipPanel)?.SceneObject.FindAllInChildren<ShopGoodsPanel>(includeInactive: true) is [_],
            Owner,
            "the VIP card shares its section");

        // This is the object that would take the no-ads cards with it: the parent of the forever
        // card, or the whole shop if it has none.
        var hidden = Shop.noAdsForeverPanel.SceneObject.Parent ?? Shop.SceneObject;
        Expect(
            !Shop.youAreAdFreePanel.IsWithin(hidden) && !Shop.vipPanel.SceneObject.IsWithin(hidden),
            Owner,
            "the ad-free notice and the VIP card would go with the no-ads cards");
        Expect(
            Canvas.button is { } button && !Canvas.saleButtonsParent.IsWithin(button.SceneObject),
            Owner,
            "the sale buttons would be hidden with the shop button");
    }
}
