/*
 * Builds the settings for the ad, purchase, notification and analytics utilities.
 * StartUpSettings.AddServices calls each method once per run and passes the result to the matching
 * utility's constructor. Each call returns a new object, and no state is kept here.
 */
namespace Quillo.Assets;

/// <summary>The settings of ads, purchases, notifications and analytics. Keys and tokens are placeholders.</summary>
public static class ServiceSettings
{
    private const int MinutesPerHour = 60;

    /// <summary>
    /// All the interstitial types but "Regular" reappear with the prefix "Inst_" as keys in the
    /// RemoteValues of StandIns, such as "AddMiner" and "Inst_AddMiner". Rename the two together.
    /// </summary>
    public static AdSetting Ads() => new()
    {
        interstitialPrePlayCanvas = AdScreens.Countdown,
        useAdConnector = new MediationSdkSettings
        {
            sdkKey = "local",
            androidUnits = new()
            {
                interstitialAdUnitId = "local-interstitial",
                rewardedAdUnitId = "local-rewarded",
                bannerAdUnitId = "local-banner",
            },
        },
        instAdTypeDefs = ["Regular", "AddMiner", "ChangeFloor", "OpenChest", "NewStone"],
        rewardAdTypeDefs =
        [
            "RandomItem_TNT", "RandomItem_Coin", "RandomItem_GoldenPickaxe", "RandomItem_Hoverboard", "Gift_Token",
            "Gift_TNT", "Buy_TNT", "CollectionItem_Double", "Get_Coin", "Get_Miner",
            "Minecart_Repair", "Bridge_Repair", "Shop_Token", "Shop_TNT", "Mission",
        ],
    };

    /// <summary>
    /// The products come from the same list as the prices in StandIns.Create, so a product added to
    /// that list gets both its entry here and its price there.
    /// </summary>
    public static PurchaseSettings Purchases() => new()
    {
        purchaseItems = [.. Products.PriceList.Select(entry => entry.Product)],
        grantIconDefinitions = new() { defs = [new GrantIconDefGroup_NoAds { noAdsIcon = Icons.NoAds }] },
    };

    /// <summary>
    /// The repeat interval is given in minutes: 12 * 60 = 720, or half a day.
    /// </summary>
    public static NotificationSettings Notifications() => new()
    {
        usingWrapper = new MobileNotificationWrapper(),
        repeatNotificationInitInterval = 12 * MinutesPerHour,
        repeatNotificationInfos =
        [
            new("Your miners miss you!", "The pickaxes are sharp and the drill is hungry for coal."),
            new("Something glitters down there", "Come back and see what the next floor is hiding."),
        ],
        freeNotificationInfos =
        [
            new()
            {
                identifier = "DailyOffers",
                title = "Fresh daily offers",
                message = "Free tokens are waiting in the shop, and there are new missions too.",
                scheduledDay = 1,
                scheduledHour = 18,
            },
        ],
    };

    public static AnalyticsSettings Analytics() => new()
    {
        analyticsOptions =
        [
            new AttributionOptions
            {
                // The event table below is comma-separated text. Its first line names the columns,
                // and its second gives the event "Purchase" the token "local-purchase". Each
                // further event needs a line of its own.
                attributionObjectTemplate = new("Attribution", root => root.Add(new LocalAttribution())),
                attributionEventMaster = "Event,Token\nPurchase,local-purchase",
            },
        ],
    };
}
