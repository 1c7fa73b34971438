namespace Quillo;

// What the shop sells and offers.
public sealed partial class ResourcesData
{
    /// <summary>The currency that a store item id stands for.</summary>
    public SerializableDictionary<string, CurrencyDefinition> IAPItemCurrencyDefinition = new();

    /// <summary>The VIP pack product.</summary>
    public ProductDefinition vipPack;

    /// <summary>The golden pickaxe sold in the shop.</summary>
    public FieldItem_Pickaxe purchaseGoldPickaxe;

    /// <summary>The field item behind each purchase item id.</summary>
    public SeriarizableDictionary<string, AFieldItem> purchaseItemList = new();

    /// <summary>Price-off sales offered in the shop.</summary>
    public List<PurchasePriceOff> purchasePriceOffList = [];

    /// <summary>Price-off of the no-ads product.</summary>
    public PurchasePriceOff noAdsPriceOff;

    /// <summary>Price-off of the one-hour golden pickaxe.</summary>
    public PurchasePriceOff goldenPickaxeOneHourPriceOff;

    /// <summary>Price-off of the one-day golden pickaxe.</summary>
    public PurchasePriceOff goldenPickaxeOneDayPriceOff;

    /// <summary>Price-off of the one-hour vehicle.</summary>
    public PurchasePriceOff scooterOneHourPriceOff;

    /// <summary>Price-off of the one-day vehicle.</summary>
    public PurchasePriceOff scooterOneDayPriceOff;

    /// <summary>Price-off of explosives.</summary>
    public PurchasePriceOff explosivePriceOff;

    /// <summary>Timer icon of the no-ads item.</summary>
    public Sprite noAdsIcon;

    /// <summary>The vehicle sold in the shop.</summary>
    public FieldItem_Vehicle purchasedVehicle;

    /// <summary>Free shop items.</summary>
    public List<ShopFreeItemAttribute> shopFreeItemAttributes = [];

    /// <summary>Daily offers.</summary>
    public List<DailyOfferAttribute> dailyOfferAttributes = [];
}
