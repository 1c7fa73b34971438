/*
 * Builds the data that save tests write, reload and compare. Parts makes new objects on each call,
 * so a test may change its own and call again for the untouched state. Floor derives its values
 * from a seed, so that one floor taken for another is noticed. Progress alters a registry filled
 * from Parts, and relies on the coin and the natural resources put there.
 */
namespace Quillo.Tests;

/// <summary>A save in which every value differs from its default, and the progress that a few seconds of play add.</summary>
public static class SampleSave
{
    private static readonly DateTime Repaired = new(2026, 5, 1, 10, 20, 30, DateTimeKind.Local);

    public static List<ISaveData> Parts() =>
    [
        new PlayerInfoSaveData { id = "player-1", playTime = 1234, loginCount = 7, loginCountByDay = 3 },
        new PurchasingSaveData { completedPurchaseList = ["vip"] },
        new SettingsSaveData { bgmVolume = 0.25f, seVolume = 0.75f, canVibrate = false },
        new TutorialSaveData { hasMovedOnce = true, isAllReadyShowShopButton = true },
        new AdsSaveData { isShowBanner = false, noAdsDepriveDate = 42 },
        new PlayerInGameSaveData { currencies = new() { current = [new("Coin") { count = 500 }] } },
        new FloorGroupListSaveData
        {
            currentFloorID = "a_2",
            floorGroups =
            [
                new("a", [Floor("a_1", 1), Floor("a_2", 2)]) { level = 1, upgrades = [new("pickaxe") { level = 3 }] },
                new("b", [Floor("b_1", 3)]),
            ],
        },
    ];

    /// <summary>
    /// Seed 2 gives an insertedCoal of 20, a playTime of 25 and an isClear of false, which is true
    /// for odd seeds.
    /// </summary>
    public static FloorSaveData Floor(string id, int seed) => new(id)
    {
        isClear = seed % 2 == 1,
        insertedCoal = 10 * seed,
        minerCount = seed,
        minerAreaInsertedCoin = 3 * seed,
        openedChestIDs = [new(seed, 1)],
        naturalResources = [new(new Int2(seed, 2), "coal", 50 + seed) { unpickedDropCount = 2 }],
        quest = new() { clearedQuestIDs = ["q1"], currentQuestID = "q2", currentQuestProgress = seed },
        minecarts = [new(new Int2(4, seed), Repaired, false)],
        getRewardMinerIDs = [new(7, seed)],
        brokenBridges = [new(new Int2(5, seed), Repaired.AddHours(seed), true)],
        playTime = 12.5f * seed,
    };

    /// <summary>Changes every part and every floor, and adds a group, as play would.</summary>
    public static void Progress(SaveData registry)
    {
        var groups = registry.Require<FloorGroupListSaveData>().floorGroups;
        registry.Require<PlayerInfoSaveData>().playTime += 5;
        registry.Require<PurchasingSaveData>().completedPurchaseList.Add("tokens");
        Change(registry.Require<SettingsSaveData>());
        Change(registry.Require<TutorialSaveData>());
        registry.Require<AdsSaveData>().noAdsDepriveDate++;
        registry.Require<PlayerInGameSaveData>().currencies.current[0].count += 100;
        // Runs before group c is added, so c_1 keeps its quest progress of 4, while a_1 goes from
        // 1 to 2.
        foreach (var floor in groups.SelectMany(group => group.floors))
        {
            floor.naturalResources[0].currentDurability -= 10;
            floor.quest.currentQuestProgress++;
        }

        groups.Add(new("c", [Floor("c_1", 4)]));
    }

    /// <summary>
    /// Sets isDirty along with the value, because clean settings are left out of a save and the
    /// change would not reach the disk. The tutorial below follows the same rule.
    /// </summary>
    private static void Change(SettingsSaveData settings) => (settings.bgmVolume, settings.isDirty) = (0.3f, true);

    private static void Change(TutorialSaveData tutorial) => (tutorial.hasGotExplosiveOnce, tutorial.isDirty) = (true, true);
}
