namespace Quillo;

// Events for the analytics bridge and the web-form log.
public sealed partial class GameEvent
{
    /// <summary>An upgrade was bought.</summary>
    public Action<UpgradeStatus>? onGameAnalyticsEventUpgrade;

    /// <summary>A tutorial quest was cleared.</summary>
    public Action<TutorialQuestDefinition>? onGameAnalyticsEventQuestCleared;

    /// <summary>A floor gift was received (gift, gift index).</summary>
    public Action<FloorGiftThreshold.Gift, int>? onGameAnalyticsEventGiftReceived;

    /// <summary>A floor was cleared (floor id, level, floor play time).</summary>
    public Action<string, int, int>? onGameAnalyticsEventFloorCleared;

    /// <summary>A floor group levelled up (group id, new level).</summary>
    public Action<string, int>? onGameAnalyticsEventFloorMapLevelUp;

    /// <summary>A collection item was added (item, collection items count).</summary>
    public Action<CollectionItem, int>? onGameAnalyticsEventCollectionAdded;

    /// <summary>The add-explosive button was used.</summary>
    public Action? onGameAnalyticsEventExplosiveButtonClicked;

    /// <summary>A minecart's load was sent off to be sold.</summary>
    public Action? onGameAnalyticsEventMinecartSell;

    /// <summary>The player rode a minecart.</summary>
    public Action? onGameAnalyticsEventMinecartRide;

    /// <summary>A daily/weekly mission reward was taken.</summary>
    public Action<AMissionDefinition>? onGameAnalyticsEventMissionCleared;

    /// <summary>An all-missions-cleared reward was taken.</summary>
    public Action<MissionType>? onGameAnalyticsEventMissionCompletionistCleared;

    /// <summary>A rewarded ad was watched for a random field item (item id).</summary>
    public Action<string>? onGameAnalyticsEventRewardAds_GetRandomItem;

    /// <summary>A rewarded ad was watched for TNT.</summary>
    public Action? onGameAnalyticsEventRewardAds_AddTNT;

    /// <summary>A rewarded ad was watched to double a gift box (item id).</summary>
    public Action<string>? onGameAnalyticsEventRewardAds_DoubleGiftBox;

    /// <summary>A rewarded ad was watched to double a collection item (item id).</summary>
    public Action<string>? onGameAnalyticsEventRewardAds_DoubleCollectionItem;

    /// <summary>A rewarded ad was watched for coins in the upgrade panel (amount).</summary>
    public Action<int>? onGameAnalyticsEventRewardAds_UpgradePanelAddCoin;

    /// <summary>A rewarded ad was watched to repair a minecart.</summary>
    public Action<int>? onGameAnalyticsEventRewardAds_RepairMinecart;

    /// <summary>A rewarded ad was watched to repair a bridge.</summary>
    public Action<int>? onGameAnalyticsEventRewardAds_RepairBridge;

    /// <summary>A rewarded ad was watched for an extra miner.</summary>
    public Action? onGameAnalyticsEventRewardAds_AddMiner;

    /// <summary>A rewarded ad was watched for a daily offer.</summary>
    public Action<int>? onGameAnalyticsEventRewardAds_DailyOffer;

    /// <summary>A rewarded ad was watched for a mission reward (mission id).</summary>
    public Action<string>? onGameAnalyticsEventRewardAds_Mission;

    /// <summary>An interstitial is about to be shown.</summary>
    public Action? onGameAnalyticsEventPreInterstitial;

    /// <summary>An interstitial has been shown.</summary>
    public Action? onGameAnalyticsEventPostInterstitial;

    /// <summary>A daily offer was taken (id, count).</summary>
    public Action<string, int>? onGameAnalyticsEventDailyOffer;

    /// <summary>A store purchase was applied (product, id, currency, amount, type).</summary>
    public Action<StoreProduct, string, string, float, string>? onGameAnalyticsEventPurchaseItem;

    /// <summary>Appends an event row to the spreadsheet log (event name, value).</summary>
    public Action<string, string>? onSendEventWebForm;

    /// <summary>Appends an event row to the spreadsheet log (event name, parameters).</summary>
    public Action<string, Dictionary<string, string>>? onSendEventWebFormDict;
}
