public sealed partial class GameAnalyticsBridgeSystem
{
    public const string EVENT_LOG = "Log";
    public const string EVENT_GAME_START = "GameStart";
    public const string EVENT_UPGRADE = "Upgrade";
    public const string EVENT_QUEST_CLEARED = "QuestCleared";
    public const string EVENT_GIFT_RECEIVED = "GiftReceived";
    public const string EVENT_FLOOR_CLEARED = "FloorCleared";
    public const string EVENT_FLOOR_MAP_LEVEL_UP = "FloorMapLevelUp";
    public const string EVENT_COLLECTION_ADDED = "CollectionAdded";
    public const string EVENT_EXPLOSIVE_BUTTON_CLICKED = "ExplosiveButtonClicked";
    public const string EVENT_MINECART_SELL = "MinecartSell";
    public const string EVENT_MINECART_RIDE = "MinecartRide";
    public const string EVENT_MISSION_CLEARED = "MissionCleared";
    public const string EVENT_MISSION_COMPLETIONIST_CLEARED = "MissionCompletionistCleared";
    public const string EVENT_DAILY_OFFER = "DailyOffer";

    /// <summary>
    /// SendEventUpgrade reports only multiples of this: levels 5, 10 and 15 are sent, while 7
    /// leaves a remainder of 2 and is not.
    /// </summary>
    private const int LevelsBetweenUpgradeEvents = 5;
    private const string StoreName = "Local Store";

    /// <summary>
    /// Reads the save at each use, so an event carries the floor that is current when it is raised.
    /// A floor without an id gives an empty text.
    /// </summary>
    private (string, string) Floor => ("floor", SaveDataUtility.GetCurrentFloor(saveData).id ?? "");

    /// <summary>
    /// Fills the play slots of gameEvent with =, replacing earlier handlers. Most events go through
    /// SendWithPlayTime; the mission and daily offer events go straight to the service, so they
    /// carry no play time and are sent even when no player info is saved.
    /// </summary>
    private void AssignPlayEvents()
    {
        gameEvent.onGameAnalyticsEventUpgrade = SendEventUpgrade;
        gameEvent.onGameAnalyticsEventQuestCleared = quest =>
            SendWithPlayTime(EVENT_QUEST_CLEARED, [("id", quest.id), ("description", quest.description)]);
        gameEvent.onGameAnalyticsEventGiftReceived = (gift, index) =>
            SendWithPlayTime(EVENT_GIFT_RECEIVED, [Floor, ("giftIndex", $"{index}"), ("type", gift.FieldItem.id)]);
        gameEvent.onGameAnalyticsEventFloorCleared = SendEventFloorCleared;
        gameEvent.onGameAnalyticsEventFloorMapLevelUp = (id, level) =>
            SendWithPlayTime(EVENT_FLOOR_MAP_LEVEL_UP, [("id", id), DisplayedLevel(level)]);
        gameEvent.onGameAnalyticsEventCollectionAdded = SendEventCollectionAdded;
        gameEvent.onGameAnalyticsEventExplosiveButtonClicked = () => SendWithPlayTime(EVENT_EXPLOSIVE_BUTTON_CLICKED, []);
        gameEvent.onGameAnalyticsEventMinecartSell = () => SendWithPlayTime(EVENT_MINECART_SELL, []);
        gameEvent.onGameAnalyticsEventMinecartRide = () => SendWithPlayTime(EVENT_MINECART_RIDE, []);
        gameEvent.onGameAnalyticsEventMissionCleared = mission =>
            Analytics.TrackEvent(EVENT_MISSION_CLEARED, ("id", mission.id), ("description", mission.description));
        gameEvent.onGameAnalyticsEventMissionCompletionistCleared = type =>
            Analytics.TrackEvent(EVENT_MISSION_COMPLETIONIST_CLEARED, ("type", $"{type}"));
        gameEvent.onGameAnalyticsEventDailyOffer = (id, count) =>
            Analytics.TrackEvent(EVENT_DAILY_OFFER, ("id", id), ("count", $"{count}"));
    }

    /// <summary>
    /// Forwards only log entries that count as faults; all others are dropped, which keeps ordinary
    /// log lines out of the analytics.
    /// </summary>
    private static void SendEventLog(LogEntry entry)
    {
        if (!entry.IsFault)
        {
            return;
        }

        // An assertion is sent as "Assert"; the other types go by their enum names, so renaming an
        // enum member changes what is sent.
        var type = entry.Type == LogType.Assertion ? "Assert" : $"{entry.Type}";
        Analytics.TrackEvent(EVENT_LOG, ("condition", entry.Message), ("stackTrace", entry.StackTrace), ("type", type));
    }

    private void SendEventGameStart()
    {
        // Without saved player info there are no login counts to report, so no start event is
        // sent.
        if (saveData.GetSaveData<PlayerInfoSaveData>() is { } player)
        {
            SendWithPlayTime(
                EVENT_GAME_START, [("loginCount", $"{player.loginCount}"), ("loginCountByDay", $"{player.loginCountByDay}")]);
        }
    }

    private void SendEventUpgrade(UpgradeStatus upgrade)
    {
        if (upgrade.level % LevelsBetweenUpgradeEvents == 0)
        {
            SendWithPlayTime(EVENT_UPGRADE, [Floor, ("type", upgrade.upgradeType.id), ("level", $"{upgrade.level}")]);
        }
    }

    /// <summary>
    /// The parameters go out in the order count, id, level, playTime, floorPlayTime. The count is
    /// the total of floor clears read from the save at this moment, not the clears of this one
    /// floor group.
    /// </summary>
    private void SendEventFloorCleared(string floorId, int level, int floorPlayTime) =>
        SendWithPlayTime(
            EVENT_FLOOR_CLEARED,
            [("count", $"{SaveDataUtility.GetTotalFloorClearCount(saveData)}"), ("id", floorId), DisplayedLevel(level)],
            after: ("floorPlayTime", $"{floorPlayTime}"));

    /// <summary>
    /// The item's level is sent as it is stored, unlike the floor levels, which go through
    /// DisplayedLevel.
    /// </summary>
    private void SendEventCollectionAdded(CollectionItem item, int collectionItemsCount) =>
        SendWithPlayTime(EVENT_COLLECTION_ADDED,
        [
            ("item", item.id),
            ("level", $"{item.currentLevel}"),
            ("count", $"{item.currentCount}"),
            ("collectionItemsCount", $"{collectionItemsCount}"),
        ]);

    /// <summary>
    /// The product itself is ignored; price, currency and type come from the other arguments. One
    /// purchase is tracked per call, and the two log lines around it tell from the log whether the
    /// service call returned.
    /// </summary>
    private static void SendEventPurchaseOffer(StoreProduct _, string id, string currency, float amount, string type)
    {
        // The invariant culture keeps the amount readable among the commas: 1.5 is written "1.5"
        // and never "1,5", which would look like two fields.
        var summary = FormattableString.Invariant($"{StoreName}, {currency}, {amount}, {id}, {type}");
        ServiceLog.Framework($"TrackStorePurchaseEvent: {summary}");
        Analytics.TrackPurchase(StoreName, currency, amount, id, type);
        ServiceLog.Framework($"TrackInAppPurchaseEvent: {summary}");
    }

    /// <summary>A floor group's level as the player sees it, which is one below the saved one.</summary>
    private static (string, string) DisplayedLevel(int savedLevel) => ("level", $"{savedLevel - 1}");

    /// <summary>
    /// Sends an event with the saved play time placed between two groups of parameters. For a
    /// cleared floor, before holds count, id and level and after holds floorPlayTime; for a
    /// minecart sale both are empty and playTime is the only parameter.
    /// </summary>
    private void SendWithPlayTime(
        string name, ReadOnlySpan<(string, string)> before, params ReadOnlySpan<(string, string)> after)
    {
        // With no player info in the save the whole event is dropped, not sent without its play
        // time.
        if (saveData.GetSaveData<PlayerInfoSaveData>() is { } player)
        {
            Analytics.TrackEvent(name, [.. before, ("playTime", $"{player.playTime}"), .. after]);
        }
    }
}
