/*
 * Sets the shop's part of the tuning asset: the VIP pack, price cuts, free items and daily offers.
 * It is the last area that Tuning.Create fills in.
 */
namespace Quillo.Assets;

public static partial class Tuning
{
    static partial void AddShop(ResourcesData data)
    {
        data.vipPack = Products.Vip;
        data.noAdsIcon = Icons.NoAds;
        // Keyed by the currency's own id, so the key follows if that id changes.
        data.IAPItemCurrencyDefinition.Add(Currencies.Token.id, Currencies.Token);

        data.purchaseGoldPickaxe = FieldItems.GoldenPickaxe;
        data.purchasedVehicle = FieldItems.Hoverboard;
        data.purchaseItemList.Add(FieldItems.GoldenPickaxe.id, FieldItems.GoldenPickaxe);
        data.purchaseItemList.Add(FieldItems.Hoverboard.id, FieldItems.Hoverboard);

        // Besides this list, six price cuts have a field each. The two scooter fields take the
        // hoverboard's sales.
        data.purchasePriceOffList = Sales.All;
        data.noAdsPriceOff = Sales.NoAds;
        data.goldenPickaxeOneHourPriceOff = Sales.PickaxeHour;
        data.goldenPickaxeOneDayPriceOff = Sales.PickaxeDay;
        data.scooterOneHourPriceOff = Sales.HoverboardHour;
        data.scooterOneDayPriceOff = Sales.HoverboardDay;
        data.explosivePriceOff = Sales.Tnt;

        data.shopFreeItemAttributes = [Offers.TntForAnAd, Offers.Tnt1, Offers.Tnt10, Offers.Tnt25];
        data.dailyOfferAttributes = [Offers.DailyTokens, Offers.DailyTnt, Offers.DailyPotions];
    }
}
