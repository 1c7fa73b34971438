/*
 * Builds the save files of six older versions as a dictionary from path to JSON text, touching no
 * disk. Of asks Written for the version's files and adds a second floor; Written joins shared JSON
 * fragments, and for the numbered versions Folder adds the files that they have in common and the
 * SaveData/ prefix. The fragments are bare members with no outer braces or trailing comma, so the
 * file that takes them up supplies both. A changed fragment changes the versions that use it, and
 * Of finds the floor and its durability by exact text.
 */
namespace Quillo.Tests;

/// <summary>
/// Save folders of the older versions, written out by hand as each version lays them down, with values that differ
/// from every default. The floor ids are the campaign's, so that the game can play them.
/// </summary>
public static class LegacyFolders
{
    /// <summary>
    /// Both dates hold a different number in each part, so that a conversion that swaps two parts,
    /// such as month 3 and day 4, shows.
    /// </summary>
    public const string Date = """{"year":2025,"month":3,"day":4,"hour":5,"minute":6,"second":7}""";
    public const string Later = """{"year":2031,"month":6,"day":7,"hour":8,"minute":9,"second":10}""";

    public static readonly string[] Versions = ["v5", "v4", "v3", "v2", "v1", "vTest"];

    private const string Settings = "\"bgmVolume\":0.2,\"seVolume\":0.3,\"canVibrate\":false";
    private const string Ads = "\"isShowInterstitial\":false,\"isShowBanner\":false,\"noAdsDepriveDate\":638000000000000000";
    private const string Currencies = """
        "currencies":{"current":[{"id":"Token","count":77},{"id":"Coin","count":900}],
            "sumRecord":[{"id":"Token","count":80},{"id":"Coin","count":1000}]},
        "stoneList":{"knownItems":["Copper","Coal"]},
        "collection":{"items":[{"id":"Copper","level":2,"currentCount":3}]}
        """;

    private const string Explosives = "\"explosives\":{\"items\":[{\"id\":\"TNT\",\"count\":5}]}";

    /// <summary>
    /// With two dollar signs, only doubled braces insert a value and single ones are JSON. Of the
    /// three closing braces after Date, two end the insertion and one closes the missions object.
    /// </summary>
    private const string Missions = $$"""
        "missions":{"hasGotDailyCompletionistReward":true,"hasGotWeeklyCompletionistReward":true,
            "daily":[{"id":"d1","progress":4,"hasGot":true}],"weekly":[{"id":"w1","progress":9,"hasGot":true}],
            "lastResetTime":{{Date}}}
        """;

    /// <summary>
    /// Only v4 and v5 take this up; the older versions have no such members.
    /// </summary>
    private const string Shop = $$"""
        "purchaseItems":{"items":[{"id":"DoubleCoin","productId":"p1","effectTime":600.5,"finishTime":{{Later}}}]},
        "dailyOffers":{"dailyOffers":[{"id":"o1","isRestFree":true,"restOfferCount":2}]},
        "repair":{"bridgeCount":3,"minecartCount":4}
        """;

    private const string Presents = """
        "operatorPresent":{"lastLoginVersion":"1.0.3",
            "operatorPresentReceiveSaveDatas":[{"id":"stage","isReceived":true,"metadata":"6"}]},
        "abilities":{"currentLevel":2,"abilityLevels":[{"id":"speed","currentBuff":15}]}
        """;

    private const string FloorStart = """
        "id":"amber_2","isClear":true,"insertedCoal":40,"minerCount":2,"minerAreaInsertedCoin":30,
        "openedChestIDs":[{"x":3,"y":4}]
        """;

    /// <summary>
    /// The first stone is still standing and the second is at zero with a drop not yet picked up.
    /// Of looks for the first one's 33 as text, so a new durability here has to be changed there
    /// too.
    /// </summary>
    private const string Stones = """
        "naturalResources":[{"posID":{"x":5,"y":6},"dropItemID":"Coal","currentDurability":33,"unpickedDropCount":2},
            {"posID":{"x":6,"y":6},"dropItemID":"Copper","currentDurability":0,"unpickedDropCount":1}]
        """;

    private const string Quest = "\"quest\":{\"clearedQuestIDs\":[\"amber_q1\"],\"currentQuestID\":\"amber_q2\",\"currentQuestProgress\":3}";

    /// <summary>
    /// From v3 on a repair holds the date at which it ends; one is still open and one is completed,
    /// so both states are converted.
    /// </summary>
    private const string Repairs = $$"""
        "minecarts":[{"posID":{"x":7,"y":8},"finishTime":{{Later}},"isRepairCompleted":false}],
        "getRewardMinerIDs":[{"x":9,"y":1}],
        "brokenBridges":[{"posID":{"x":2,"y":2},"finishTime":{{Date}},"isRepairCompleted":true}]
        """;

    /// <summary>
    /// The v2 form of the same repairs, with a repairTimer number in place of the end date: 300 for
    /// the open one, 0 for the completed one.
    /// </summary>
    private const string OldRepairs = """
        "minecarts":[{"posID":{"x":7,"y":8},"repairTimer":300,"isRepairCompleted":false}],
        "getRewardMinerIDs":[{"x":9,"y":1}],
        "brokenBridges":[{"posID":{"x":2,"y":2},"repairTimer":0,"isRepairCompleted":true}]
        """;

    /// <summary>The files of a version, by their path in the data folder, with a second floor beside the current one.</summary>
    public static Dictionary<string, string> Of(string version)
    {
        var files = Written(version);
        // Single throws unless exactly one path ends with Floor; the end is compared because v5 to
        // v1 put SaveData/ before it and vTest does not.
        var (path, floor) = files.Single(file => file.Key.EndsWith(Floor, StringComparison.Ordinal));
        // amber_2 becomes amber_1 in the path and the id, while quest ids such as amber_q2 stay,
        // as they do not contain that text. Durability 33 becomes 44, so that the two floors can
        // be told apart.
        files[path.Replace("amber_2", "amber_1")] = floor.Replace("amber_2", "amber_1").Replace(":33,", ":44,");
        return files;
    }

    /// <summary>
    /// Versions differ in shape as well as in content: v3 and older give a group a clearCount where
    /// v4 and v5 give a level, and a field item a value where those give a finishTime. v1 floors
    /// have activeMinecarts and no repairs.
    /// </summary>
    private static Dictionary<string, string> Written(string version) => version switch
    {
        "v5" => Folder(version, new()
        {
            ["PlayerInfo.dat"] = PlayerInfo(version, withLogouts: true),
            ["Purchasing.dat"] = Purchasing(version),
            ["Tutorial.dat"] = Tutorial(version, 5),
            ["PlayerInGame.dat"] = $$"""{"version":"v5",{{Currencies}},{{FieldItems}},{{Explosives}},{{Missions}},{{Shop}},{{Presents}}}""",
            [Group] = """{"id":"amber","level":2,"upgrades":[{"id":"Pickaxe","level":4}]}""",
            [Floor] = $$"""{{{FloorStart}},{{Stones}},{{Quest}},{{Repairs}},"playTime":55.5}""",
        }),
        "v4" => Folder(version, new()
        {
            ["PlayerInfo.dat"] = PlayerInfo(version, withLogouts: true),
            ["Purchasing.dat"] = Purchasing(version),
            ["Tutorial.dat"] = Tutorial(version, 5),
            ["PlayerInGame.dat"] = $$"""{"version":"v4",{{Currencies}},{{FieldItems}},{{Explosives}},{{Missions}},{{Shop}}}""",
            [Group] = """{"id":"amber","level":2,"upgrades":[{"id":"Pickaxe","level":4}]}""",
            [Floor] = $$"""{{{FloorStart}},{{Stones}},{{Quest}},{{Repairs}}}""",
        }),
        "v3" => Folder(version, new()
        {
            ["PlayerInfo.dat"] = PlayerInfo(version, withLogouts: true),
            ["Tutorial.dat"] = Tutorial(version, 4),
            ["PlayerInGame.dat"] = $$"""{"version":"v3",{{Currencies}},{{Seconds}},{{Explosives}},{{Missions}}}""",
            [Group] = """{"id":"amber","clearCount":5,"upgrades":[{"id":"Pickaxe","level":4}]}""",
            [Floor] = $$"""{{{FloorStart}},{{Stones}},{{Quest}},{{Repairs}}}""",
        }),
        "v2" => Folder(version, new()
        {
            ["PlayerInfo.dat"] = PlayerInfo(version, withLogouts: true),
            ["Tutorial.dat"] = Tutorial(version, 4),
            ["PlayerInGame.dat"] = $$"""{"version":"v2",{{Currencies}},{{Seconds}},{{Explosives}},{{Missions}}}""",
            [Group] = """{"id":"amber","clearCount":5,"upgrades":[{"id":"Pickaxe","level":4}]}""",
            [Floor] = $$"""{{{FloorStart}},{{Stones}},{{Quest}},{{OldRepairs}}}""",
        }),
        "v1" => Folder(version, new()
        {
            ["PlayerInfo.dat"] = PlayerInfo(version, withLogouts: false),
            ["Tutorial.dat"] = Tutorial(version, 3),
            ["PlayerInGame.dat"] = $$"""{"version":"v1",{{Currencies}},{{Seconds}},{{Explosives}},{{Quests}}}""",
            [Group] = """{"id":"amber","clearCount":5,"upgrades":[{"id":"Pickaxe","level":4}]}""",
            [Floor] = $$"""{{{FloorStart}},"activeMinecarts":["cart-1"],{{Stones}},{{Quest}}}""",
        }),
        "vTest" => new(DevelopmentFiles().Select(file => KeyValuePair.Create(file.Key, Flat(file.Value))))
        {
            // The development files lie beside the SaveData folder, not in it, and this stub is
            // the one file inside; its path differs, so the full PlayerInfo.dat stays.
            ["SaveData/PlayerInfo.dat"] = """{"version":"vTest"}""",
        },
        _ => throw new ArgumentException(version),
    };

    private const string Group = "FloorGroupListSaveData/FloorGroups/amber/FloorGroup_Header.dat";
    private const string Floor = "FloorGroupListSaveData/FloorGroups/amber/Floors/amber_2.dat";
    private const string FieldItems = $$"""
        "fieldItems":{"items":[{"id":"GoldenPickaxe","finishTime":{{Later}},"isUsed":true}]}
        """;

    private const string Seconds = "\"fieldItems\":{\"items\":[{\"id\":\"GoldenPickaxe\",\"value\":90.5}]}";

    private const string Quests = """
        "periodicalQuests":{"daily":[{"id":"d1","progress":4}],"weekly":[{"id":"w1","progress":9}]}
        """;

    /// <summary>
    /// These lack later members, such as hasGot in the missions, and use getRewardMinerList where
    /// v2 and later use getRewardMinerIDs. The space between the last two braces of
    /// PlayerInGame.dat is needed, because two closing braces together would be read as the end of
    /// an insertion.
    /// </summary>
    private static Dictionary<string, string> DevelopmentFiles() => new()
    {
        ["PlayerInfo.dat"] = $$"""
            {"version":"vTest","id":"old-player","playTime":3600,"lastLoginDate":{{Date}},
                "currentLoginDate":{{Later}},"loginCount":12,"loginCountByDay":4,"test":"old-player"}
            """,
        ["Settings.dat"] = $$"""{"version":"vTest",{{Settings}}}""",
        ["Tutorial.dat"] = """{"version":"vTest","hasMovedOnce":true,"hasAssignedMinerOnce":true,"hasGotExplosiveOnce":true}""",
        ["Ads.dat"] = $$"""{"version":"vTest",{{Ads}}}""",
        ["PlayerInGame.dat"] = $$"""
            {"version":"vTest",{{Currencies}},{{Seconds}},{{Explosives}},
                "missions":{"daily":[{"id":"d1","progress":4}],"weekly":[{"id":"w1","progress":9}]} }
            """,
        ["FloorGroupListSaveData/FloorGroupListSaveData_Header.dat"] = """{"version":"vTest","currentFloorID":"amber_2"}""",
        [Group] = """{"id":"amber","clearCount":5,"upgrades":[{"id":"Pickaxe","level":4}]}""",
        [Floor] = $$"""{{{FloorStart}},"activeMinecarts":["cart-1"],{{Stones}},"getRewardMinerList":[{"x":9,"y":1}],{{Quest}}}""",
    };

    /// <summary>
    /// Adds to the given dictionary itself, so callers hand over a new one, and returns a copy with
    /// prefixed paths and flattened text.
    /// </summary>
    private static Dictionary<string, string> Folder(string version, Dictionary<string, string> files)
    {
        files["Settings.dat"] = $$"""{"version":"{{version}}",{{Settings}}}""";
        files["Ads.dat"] = $$"""{"version":"{{version}}",{{Ads}}}""";
        files["FloorGroupListSaveData/FloorGroupListSaveData_Header.dat"] =
            $$"""{"version":"{{version}}","currentFloorID":"amber_2"}""";
        return files.ToDictionary(file => $"SaveData/{file.Key}", file => Flat(file.Value));
    }

    /// <summary>
    /// v1 alone passes false and so has no logout dates.
    /// </summary>
    private static string PlayerInfo(string version, bool withLogouts) => withLogouts
        ? $$"""
            {"version":"{{version}}","id":"old-player","playTime":3600,"lastLoginDate":{{Date}},"lastLogoutDate":{{Date}},
                "currentLoginDate":{{Later}},"currentLogoutDate":{{Later}},"loginCount":12,"loginCountByDay":4}
            """
        : $$"""
            {"version":"{{version}}","id":"old-player","playTime":3600,"lastLoginDate":{{Date}},
                "currentLoginDate":{{Later}},"loginCount":12,"loginCountByDay":4}
            """;

    /// <summary>
    /// The key sale stands twice, with end times 600 and 20, so a conversion has to settle a
    /// duplicate key.
    /// </summary>
    private static string Purchasing(string version) => $$"""
        {"version":"{{version}}","nowProcessingPurchasesList":["starter"],"completedPurchaseList":["noads"],
            "priceOffStatus":[{"key":"sale","appearDate":{{Date}},"endTime":600},{"key":"sale","appearDate":{{Date}},"endTime":20}],
            "priceOffIntervalStatus":[{"key":"pause","appearDate":{{Date}},"endTime":30}]}
        """;

    /// <summary>
    /// Takes the first flags in the order of TutorialFlags, so that order counts: 3 gives
    /// hasMovedOnce, hasAssignedMinerOnce and hasGotExplosiveOnce. A flag left out is absent, not
    /// false.
    /// </summary>
    private static string Tutorial(string version, int flags) =>
        $$"""{"version":"{{version}}",{{string.Join(",", TutorialFlags.Take(flags).Select(flag => $"\"{flag}\":true"))}}}""";

    private static readonly string[] TutorialFlags =
        ["hasMovedOnce", "hasAssignedMinerOnce", "hasGotExplosiveOnce", "hasPlacedExplosiveOnce", "hasShownInterstitialOnce"];

    /// <summary>
    /// Joins the trimmed lines into one, which leaves the JSON's meaning alone, as no string value
    /// here runs over a line end.
    /// </summary>
    private static string Flat(string json) =>
        string.Concat(json.Split('\n').Select(line => line.Trim()));
}
