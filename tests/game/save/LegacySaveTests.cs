/*
 * Runs save folders in each older layout through the current loader and checks the values that
 * come out, the files that the next full save leaves, and what remains when a file is damaged or a
 * save is cut short. A test first lays files on the bench's disk, from LegacyFolders or from an
 * older version's own writer, and only then loads them into a registry of save parts. Most checks
 * read the parts with Require; the round trips compare whole registries through
 * SaveBench.Contents. Layouts differ in what they can hold, so expected values depend on the
 * version's name.
 */
namespace Quillo.Tests;

/// <summary>Save folders of older versions: what loads, and the upgrade to the current files.</summary>
public sealed class LegacySaveTests : IDisposable
{
    private static readonly DateTimeRaw Date = new(2025, 3, 4, 5, 6, 7);
    private static readonly DateTimeRaw Later = new(2031, 6, 7, 8, 9, 10);
    /// <summary>
    /// The logout dates expected from v1 and vTest, where the later layouts give Date and Later.
    /// </summary>
    private static readonly DateTimeRaw Unchanged = new(1900, 1, 1, 1, 0, 0);

    /// <summary>
    /// xUnit makes a new instance of the class for each row of a theory, so every version starts on
    /// a bench of its own and Dispose ends it after that row.
    /// </summary>
    private readonly SaveBench bench = new();

    /// <summary>
    /// Each version listed in LegacyFolders becomes a row of the four theories that name this
    /// property. A version added there also needs its place in the flags of the first test and in
    /// the switch of the last one, whose default branch is vTest's.
    /// </summary>
    public static TheoryData<string> Versions => [.. LegacyFolders.Versions];

    public void Dispose() => bench.Dispose();

    [Theory]
    [MemberData(nameof(Versions))]
    public void EveryValueOfTheFolderLoads(string version)
    {
        Put(version);
        var registry = bench.Load();
        var (player, purchases, inGame) = (
            registry.Require<PlayerInfoSaveData>(), registry.Require<PurchasingSaveData>(),
            registry.Require<PlayerInGameSaveData>());
        // Single also checks the count: a second group, or none, throws here before any value is
        // compared.
        var group = registry.Require<FloorGroupListSaveData>().floorGroups.Single();
        var floor = group.floors.Single(floor => floor.id == "amber_2");
        // The flags nest: v5 has all that v4 has, and v4 all that v3 and v2 have. For v4, isV5 is
        // false while hasShop, hasRepairs and hasMissions are true; for v3 only the last two are
        // true; v1 and vTest have none of them and are isOldest.
        bool isV5 = version == "v5", hasShop = version is "v5" or "v4", hasRepairs = hasShop || version is "v3" or "v2";
        bool hasMissions = hasRepairs, isOldest = version is "v1" or "vTest";

        Assert.Equal(("old-player", 3600, 12, 4), (player.id, player.playTime, player.loginCount, player.loginCountByDay));
        Assert.Equal((Date, Later), (player.lastLoginDate, player.currentLoginDate));
        Assert.Equal(isOldest ? (Unchanged, Unchanged) : (Date, Later), (player.lastLogoutDate, player.currentLogoutDate));
        // The pattern "is var" matches whatever it is given, so it only names the part inside the
        // expression and the default is not reached. isDirty is expected to be true straight after
        // loading, before the test changes anything.
        Assert.Equal((0.2f, 0.3f, false, true), (registry.Require<SettingsSaveData>() is var settings
            ? (settings.bgmVolume, settings.seVolume, settings.canVibrate, settings.isDirty) : default));
        var tutorial = registry.Require<TutorialSaveData>();
        Assert.Equal((true, true, true, !isOldest, hasShop, true),
            (tutorial.hasMovedOnce, tutorial.hasAssignedMinerOnce, tutorial.hasGotExplosiveOnce,
                tutorial.hasPlacedExplosiveOnce, tutorial.isAllReadyShowShopButton, tutorial.isDirty));
        var ads = registry.Require<AdsSaveData>();
        Assert.Equal((false, false, 638000000000000000), (ads.isShowInterstitial, ads.isShowBanner, ads.noAdsDepriveDate));

        Assert.Equal(hasShop ? ["starter"] : [], purchases.nowProcessingPurchasesList);
        Assert.Equal(hasShop ? ["noads"] : [], purchases.completedPurchaseList);
        Assert.Equal(hasShop ? [("sale", 600)] : [], purchases.priceOffStatus.elementList.Select(sale => (sale.key, sale.value.endTime)));
        Assert.Equal(hasShop ? 1 : 0, purchases.priceOffIntervalStatus.elementList.Count);

        Assert.Equal([("Token", 77), ("Coin", 900)], inGame.currencies.current.Select(coin => (coin.id, coin.count)));
        Assert.Equal([("Token", 80), ("Coin", 1000)], inGame.currencies.sumRecord.Select(coin => (coin.id, coin.count)));
        Assert.Equal(["Copper", "Coal"], inGame.stoneList.knownItems);
        Assert.Equal([("Copper", 2, 3)], inGame.collection.items.Select(item => (item.id, item.level, item.currentCount)));
        Assert.Equal([("TNT", 5)], inGame.explosives.items.Select(item => (item.id, item.count)));
        var fieldItem = inGame.fieldItems.items.Single();
        // Before v4 the finish time is expected to be 90.5 seconds after the present, not a stored
        // date. The comparison is exact, so the clock must stand still between the load and this
        // line.
        Assert.Equal(
            ("GoldenPickaxe", hasShop ? Later : new DateTimeRaw(Clock.Now.AddSeconds(90.5)), version != "vTest"),
            (fieldItem.id, fieldItem.finishTime, fieldItem.isUsed));
        var missions = inGame.missions;
        Assert.Equal(
            (hasMissions, hasMissions, hasMissions ? Date : new DateTimeRaw()),
            (missions.hasGotDailyCompletionistReward, missions.hasGotWeeklyCompletionistReward, missions.lastResetTime));
        Assert.Equal([("d1", 4, hasMissions)], missions.daily.Select(mission => (mission.id, mission.progress, mission.hasGot)));
        Assert.Equal([("w1", 9, hasMissions)], missions.weekly.Select(mission => (mission.id, mission.progress, mission.hasGot)));
        Assert.Equal(hasShop ? ["DoubleCoin"] : [], inGame.purchaseItems.items.Select(item => item.id));
        Assert.Equal(hasShop ? [(Later, 600.5f)] : [], inGame.purchaseItems.items.Select(item => (item.finishTime, item.effectTime)));
        Assert.Equal(hasShop ? [("o1", true, 2)] : [],
            inGame.dailyOffers.dailyOffers.Select(offer => (offer.id, offer.isRestFree, offer.restOfferCount)));
        Assert.Equal(hasShop ? (3, 4) : (0, 0), (inGame.repair.bridgeCount, inGame.repair.minecartCount));
        Assert.Equal(isV5 ? ("1.0.3", 1) : ("", 0), (inGame.operatorPresent.lastLoginVersion, inGame.operatorPresent.presents.Count));
        Assert.Equal(isV5 ? (2, 1) : (0, 0), (inGame.abilities.currentLevel, inGame.abilities.abilityLevels.Count));

        Assert.Equal("amber_2", registry.Require<FloorGroupListSaveData>().currentFloorID);
        Assert.Equal(("amber", hasShop ? 2 : 0), (group.id, group.level));
        Assert.Equal([("Pickaxe", 4)], group.upgrades.Select(upgrade => (upgrade.id, upgrade.level)));
        Assert.Equal((true, 40, 2, 30, isV5 ? 55.5f : 0),
            (floor.isClear, floor.insertedCoal, floor.minerCount, floor.minerAreaInsertedCoin, floor.playTime));
        Assert.Equal([new Int2(3, 4)], floor.openedChestIDs);
        // The order of the stones counts, as does the second one: a stone with durability 0 must
        // stay in the list while it still has a drop to pick up.
        Assert.Equal([(new Int2(5, 6), "Coal", 33, 2), (new Int2(6, 6), "Copper", 0, 1)],
            floor.naturalResources.Select(stone => (stone.posID, stone.dropItemID, stone.currentDurability, stone.unpickedDropCount)));
        Assert.Equal(["amber_q1"], floor.quest.clearedQuestIDs);
        Assert.Equal(("amber_q2", 3), (floor.quest.currentQuestID, floor.quest.currentQuestProgress));
        // From v3 on the stored finish time comes through, while v2 yields the time of loading,
        // here and for the bridge below, even though that bridge's repair is already complete.
        Assert.Equal(isOldest ? [] : [(new Int2(7, 8), version == "v2" ? Clock.Now : Later.ToDateTime(), false)],
            floor.minecarts.Select(cart => (cart.posID, cart.finishTime, cart.isRepairCompleted)));
        Assert.Equal(isOldest ? [] : [(new Int2(2, 2), version == "v2" ? Clock.Now : Date.ToDateTime(), true)],
            floor.brokenBridges.Select(bridge => (bridge.posID, bridge.finishTime, bridge.isRepairCompleted)));
        Assert.Equal(isOldest ? [] : [new Int2(9, 1)], floor.getRewardMinerIDs);
    }

    /// <summary>
    /// Tries the first save again and again, letting the disk fail one step later each time, until
    /// a save gets through without reaching the failing step. The number of steps is thus found by
    /// the loop and need not be kept up to date here.
    /// </summary>
    [Theory]
    [MemberData(nameof(Versions))]
    public void TheFirstSaveWritesEveryFileAnewAndAKillAtAnyOfItsStepsLosesNothing(string version)
    {
        Put(version);
        var start = bench.Disk.Snapshot();
        var loaded = SaveBench.Contents(bench.Load());

        var step = 0;
        while (SavesFailingAt(++step))
        {
            bench.Restart();
            // Whatever mixture of older and new files the broken save left, loading it must give
            // the same contents as the untouched folder did.
            Assert.True(loaded.SequenceEqual(SaveBench.Contents(bench.Load())), $"A kill at step {step}");
            // Each try has to begin from the older folder again. The last try, which does not
            // fail, skips this, so its finished save is what the checks below read.
            bench.Disk.PutBack(start);
        }

        bench.Restart();
        Assert.Equal(loaded, SaveBench.Contents(bench.Load()));
        var files = bench.FilesIn("SaveData");
        // Paths are relative to SaveData, so those without a slash lie directly in it. The header
        // of the floor group list lies in a subfolder and is added by its name, which makes seven.
        string[] topLevel =
        [
            .. files.Keys.Where(file =>
                !file.Contains('/') || file.EndsWith("FloorGroupListSaveData_Header.dat", StringComparison.Ordinal)),
        ];
        Assert.Equal(7, topLevel.Length);
        Assert.All(topLevel, file => Assert.StartsWith("""{"version":"v6",""", files[file]));
        var floors = files.Where(file => file.Key.Contains("/Floors/")).ToList();
        // The test leaves the floor mode as it is after loading, and still both floors must be
        // written in the new form, not just the current one.
        Assert.Equal(2, floors.Count);
        Assert.All(floors, floor => Assert.Contains("""naturalResources":[{"p":{""", floor.Value));
        // The stone at (5, 6) would show up as posID with x 5 if it were still written under the
        // older key. Naming the 5 keeps the check off amber_2's cart and bridge, at x 7 and 2.
        Assert.All(floors, floor => Assert.DoesNotContain("posID\":{\"x\":5", floor.Value));
    }

    [Theory]
    [InlineData("v5", 0)]
    [InlineData("v1", 0)]
    [InlineData("vTest", 77)]
    public void ANestedRecordMissingFromAFileSpoilsThePartExceptInTheDevelopmentLayout(string version, int tokens)
    {
        bench.ExpectFault("cannot be read");
        foreach (var (path, text) in LegacyFolders.Of(version))
        {
            // The comma goes with the record, so the JSON stays well formed and only the record is
            // missing. Should the text in LegacyFolders change so that nothing matches, TNT would
            // load and the check for empty explosives would fail.
            bench.Write(path, path.EndsWith("PlayerInGame.dat", StringComparison.Ordinal)
                ? text.Replace("""
                    "explosives":{"items":[{"id":"TNT","count":5}]},
                    """, "")
                : text);
        }

        var inGame = bench.Load().Require<PlayerInGameSaveData>();

        // In a spoiled part the currencies are empty, Find gives null and the count becomes 0.
        // With vTest the rest of the part survives, so its 77 tokens do too.
        Assert.Equal(tokens, inGame.currencies.current.Find(coin => coin.id == "Token")?.count ?? 0);
        Assert.Empty(inGame.explosives.items);
        Assert.Equal(version != "vTest", bench.HasLogged("lacks \"explosives\""));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void ADamagedOlderFolderLosesOnlyTheDamagedFileAndIsKeptAside(string version)
    {
        bench.ExpectFault("cannot be read");
        Put(version);
        var damaged = LegacyFolders.Of(version).Keys.Single(path => path.EndsWith("PlayerInGame.dat", StringComparison.Ordinal));
        // The first 50 characters end in the middle of the JSON, so it cannot be parsed.
        var cut = bench.Read(damaged)[..50];
        bench.Write(damaged, cut);

        var registry = bench.Load();
        Assert.Equal("old-player", registry.Require<PlayerInfoSaveData>().id);
        Assert.Empty(registry.Require<PlayerInGameSaveData>().currencies.current);
        Assert.Equal(33, registry.Require<FloorGroupListSaveData>().floorGroups[0].floors
            .Single(floor => floor.id == "amber_2").naturalResources[0].currentDurability);

        bench.Call(registry.FullSave);
        // The damaged text must survive the save unaltered. SaveData/PlayerInGame.dat, for
        // example, is looked for at SaveData_SetAside_1/PlayerInGame.dat, whereas vTest's file
        // stays where it was, apart from the new file checked below.
        Assert.Equal(cut, bench.Read(version == "vTest" ? damaged : damaged.Replace("SaveData/", "SaveData_SetAside_1/")));
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
        Assert.StartsWith("""{"version":"v6",""", bench.Read("SaveData/PlayerInGame.dat"));
    }

    [Theory]
    [MemberData(nameof(Versions))]
    public void WhatAnOlderWriterWritesItsReaderReadsBack(string version)
    {
        var parts = SampleSave.Parts();
        // An error that a writer hands to its callback fails the test at once, instead of showing
        // up later as a missing value.
        Action<Exception> fail = error => Assert.Fail(error.Message);
        bench.Call(() =>
        {
            switch (version)
            {
                case "v5": SaveDataModels.v5.Utility_v5.Save(parts, isSaveCurrentFloorOnly: false, fail); break;
                case "v4": SaveDataModels.v4.Utility.Save(parts, fail); break;
                case "v3": SaveDataModels.v3.Utility.Save(parts, fail); break;
                case "v2": SaveDataModels.v2.Utility.Save(parts, fail); break;
                case "v1": SaveDataModels.v1.Utility.Save(parts, fail); break;
                default:
                    SaveDataModels.vTest.Utility.Save(parts, fail);
                    // This holds nothing but the version, so the id player-1 expected below has to
                    // come from what the writer itself wrote.
                    bench.Write("SaveData/PlayerInfo.dat", """{"version":"vTest"}""");
                    break;
            }
        });

        var registry = bench.Load();

        Assert.Equal(("player-1", "a_2"), (registry.Require<PlayerInfoSaveData>().id, registry.Require<FloorGroupListSaveData>().currentFloorID));
        var floors = registry.Require<FloorGroupListSaveData>().floorGroups.SelectMany(group => group.floors).ToList();
        // v2 brings back only the current floor, a_2; the others bring back all three. Sorting by
        // id keeps the check independent of the order of groups and floors.
        Assert.Equal(version == "v2" ? ["a_2"] : ["a_1", "a_2", "b_1"], floors.Select(floor => floor.id).Order());
        Assert.Equal(52, floors.Single(floor => floor.id == "a_2").naturalResources[0].currentDurability);
        // Only v5 is compared whole; the older layouts are held to the few values above.
        if (version == "v5")
        {
            Assert.Equal(SaveBench.Contents(SaveBench.Holding(SampleSave.Parts())), SaveBench.Contents(registry));
        }
    }

    /// <summary>Starts on the folder, and makes its first save with the disk failing from a step on.</summary>
    /// <returns>Whether the disk got as far as that step.</returns>
    private bool SavesFailingAt(int step)
    {
        bench.Restart();
        var registry = bench.Load();
        // Clears the mark left by the previous try. The failure is set up after loading, so that
        // only the save's own steps are counted: step 1 passes 0, and the very first one fails.
        bench.Disk.HasFailed = false;
        bench.Disk.FailAfter(step - 1);
        bench.Call(registry.FullSave);
        return bench.Disk.HasFailed;
    }

    /// <summary>
    /// Adds the files without clearing the disk, so it belongs before the first load, on a fresh
    /// bench.
    /// </summary>
    private void Put(string version)
    {
        foreach (var (path, text) in LegacyFolders.Of(version))
        {
            bench.Write(path, text);
        }
    }
}
