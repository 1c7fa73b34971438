public sealed partial class GameAnalyticsBridgeSystem
{
    /// <summary>
    /// These texts are the event names that the service receives, so changing a value starts a new
    /// event there, apart from the earlier data.
    /// </summary>
    public const string EVENT_REWARD_ADS = "RewardAds";
    public const string EVENT_PRE_INTERSTITIAL_ADS = "PreInterstitialAds";
    public const string EVENT_POST_INTERSTITIAL_ADS = "PostInterstitialAds";

    // What a rewarded ad was watched for.
    public const string ID_GET_RANDOM_ITEM = "GetRandomItem";
    public const string ID_ADD_TNT = "AddTNT";
    public const string ID_DOUBLE_GIFT_BOX = "DoubleGiftBox";
    public const string ID_DOUBLE_COLLECTION_ITEM = "DoubleCollectionItem";
    public const string ID_UPGRADE_PANEL_ADD_COIN = "UpgradePanelAddCoin";
    public const string ID_REPAIR_MINECART = "RepairMinecart";
    public const string ID_REPAIR_BRIDGE = "RepairBridge";
    public const string ID_ADD_MINER = "AddMiner";
    /// <summary>
    /// The same text as EVENT_DAILY_OFFER, but here it is the id parameter of a RewardAds event and
    /// not an event name.
    /// </summary>
    public const string ID_DAILY_OFFER = "DailyOffer";
    public const string ID_MISSION = "Mission";

    public static void SendEventPreInterstitialAds() => Analytics.TrackEvent(EVENT_PRE_INTERSTITIAL_ADS);

    public static void SendEventPostInterstitialAds() => Analytics.TrackEvent(EVENT_POST_INTERSTITIAL_ADS);

    /// <summary>
    /// Fills the ad slots of gameEvent. Each is set with = and not +=, so this replaces whatever
    /// handler a slot held before.
    /// </summary>
    private void AssignAdEvents()
    {
        gameEvent.onGameAnalyticsEventRewardAds_GetRandomItem = RewardAdSender<string>(ID_GET_RANDOM_ITEM);
        // This slot passes no argument, so the description is sent empty; the parameter itself
        // stays in the event. AddMiner below works the same way.
        gameEvent.onGameAnalyticsEventRewardAds_AddTNT = () => SendEventRewardAds(ID_ADD_TNT, "");
        gameEvent.onGameAnalyticsEventRewardAds_DoubleGiftBox = RewardAdSender<string>(ID_DOUBLE_GIFT_BOX);
        gameEvent.onGameAnalyticsEventRewardAds_DoubleCollectionItem = RewardAdSender<string>(ID_DOUBLE_COLLECTION_ITEM);
        gameEvent.onGameAnalyticsEventRewardAds_UpgradePanelAddCoin = RewardAdSender<int>(ID_UPGRADE_PANEL_ADD_COIN);
        gameEvent.onGameAnalyticsEventRewardAds_RepairMinecart = RewardAdSender<int>(ID_REPAIR_MINECART);
        gameEvent.onGameAnalyticsEventRewardAds_RepairBridge = RewardAdSender<int>(ID_REPAIR_BRIDGE);
        gameEvent.onGameAnalyticsEventRewardAds_AddMiner = () => SendEventRewardAds(ID_ADD_MINER, "");
        gameEvent.onGameAnalyticsEventRewardAds_DailyOffer = RewardAdSender<int>(ID_DAILY_OFFER);
        gameEvent.onGameAnalyticsEventRewardAds_Mission = RewardAdSender<string>(ID_MISSION);
        gameEvent.onGameAnalyticsEventPreInterstitial = SendEventPreInterstitialAds;
        gameEvent.onGameAnalyticsEventPostInterstitial = SendEventPostInterstitialAds;
    }

    /// <summary>
    /// Builds a handler that remembers the id and turns its argument into text when the event is
    /// raised. The handler from RewardAdSender&lt;int&gt;(ID_REPAIR_BRIDGE), called with 3, sends
    /// RewardAds with id "RepairBridge" and description "3". T has to match the argument type of
    /// the slot; a null string becomes an empty description.
    /// </summary>
    private static Action<T> RewardAdSender<T>(string id) => description => SendEventRewardAds(id, $"{description}");

    /// <summary>
    /// All rewarded ads share one event name and differ only in the id, so a new use of a rewarded
    /// ad needs a new ID constant and a slot, not a new event.
    /// </summary>
    private static void SendEventRewardAds(string id, string description) =>
        Analytics.TrackEvent(EVENT_REWARD_ADS, ("id", id), ("description", description));
}
