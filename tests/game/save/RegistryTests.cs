/*
 * Puts a save registry through its calls by hand and then asks what a new start makes of the
 * files. A typical test fills a registry with sample parts, saves it through bench.Call, damages
 * or interrupts something, and compares SaveBench.Contents of the registry in memory with that of
 * bench.Load(). Errors reported through onFailedSave gather in one shared list, which Holding
 * connects before the first save. The floor mode is set again after a completed save, because such
 * a save puts it back to the current floor.
 */
namespace Quillo.Tests;

/// <summary>The save registry's own rules: pending saves, the first boot, the reset, and ids that name files.</summary>
public sealed class RegistryTests : IDisposable
{
    /// <summary>
    /// 300 characters pass the 255 that common file systems allow for one name.
    /// </summary>
    private static readonly string TooLong = new('x', 300);

    private readonly SaveBench bench = new();
    private readonly List<Exception> failures = [];

    public void Dispose() => bench.Dispose();

    [Fact]
    public void ACacheReplacedBeforeItIsWrittenHandsOnAllItWasToWrite()
    {
        var registry = Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        // Leaves the first phase pending while FullSave makes a cache of its own. The comparison
        // below covers all three floors, so one lost between the two caches would show.
        registry.CacheSaveDatasAsJSONs();

        // The focus-loss save comes between the two phases of the periodic one.
        bench.Call(registry.FullSave);
        bench.Call(registry.SaveCachedJSONs);

        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
        Assert.Empty(failures);
    }

    [Fact]
    public void APartThatCannotBeSerialisedIsReportedAndTheNextSaveTakesAllThatWasDue()
    {
        var registry = Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        var inGame = registry.Require<PlayerInGameSaveData>();
        var currencies = inGame.currencies;
        inGame.currencies = null!;

        Assert.ThrowsAny<Exception>(registry.CacheSaveDatasAsJSONs);
        // The failed cache may leave nothing half-made for this second phase: after both calls
        // there is one report in all, and not even a save folder.
        bench.Call(registry.SaveCachedJSONs);
        Assert.Single(failures);
        Assert.False(bench.Exists("SaveData"));

        inGame.currencies = currencies;
        // The floor mode is not set again, so the request made before the failure has to outlive
        // it; otherwise a_1 and b_1, which are not current, could be missing.
        bench.Call(registry.FullSave);
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
    }

    [Fact]
    public void AFloorListSavedBeforeTheFirstSyncIsReadBack()
    {
        var parts = SampleSave.Parts();
        // currentFloorID still says a_2, though no group is left to hold that floor. A load that
        // started a new save over this would give a null id.
        parts.OfType<FloorGroupListSaveData>().Single().floorGroups.Clear();
        bench.Call(Holding(parts).FullSave);

        Assert.Equal("player-1", bench.Load().Require<PlayerInfoSaveData>().id);
    }

    [Fact]
    public void AStrayCopyOfAFloorFileIsNeitherPlayedNorWrittenBack()
    {
        var registry = Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        const string Floors = "SaveData/FloorGroupListSaveData/FloorGroups/a/Floors";
        // The copy holds the id a_1 under a file name that does not match, with the state from
        // before Progress: quest progress 1, where the second save has 2.
        bench.Write($"{Floors}/a_1 (copy).dat", bench.Read($"{Floors}/a_1.dat"));
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);

        var loaded = bench.Load();
        var group = loaded.Require<FloorGroupListSaveData>().floorGroups.Single(group => group.id == "a");
        // Checked as a list because Contents is keyed by floor id, where a second a_1 would merely
        // overwrite the first and go unseen.
        Assert.Equal(["a_1", "a_2"], group.floors.Select(floor => floor.id));
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(loaded));
    }

    [Fact]
    public void IdsThatAreNoPlainFileNamesAreDroppedOnLoadingAndReportedOnSaving()
    {
        var parts = SampleSave.Parts();
        var groups = parts.OfType<FloorGroupListSaveData>().Single().floorGroups;
        // Each .. climbs one folder from Floors: to a, FloorGroups, FloorGroupListSaveData and
        // then SaveData. Joined to the path as it stands, this id would put a floor over
        // SaveData/PlayerInfo.dat.
        groups[0].floors.Add(new("../../../../PlayerInfo"));
        groups[0].floors.Add(new(TooLong));
        // The floor b_9 is well named itself, but it is dropped with its group and gets no report
        // of its own.
        groups.Add(new("..", [new("b_9")]));
        groups.Add(new(TooLong, [new("b_9")]));
        var registry = Holding(parts);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);

        // The refused id is the text between the first two quotation marks of a message. Floors of
        // group a are reported first, then the groups.
        Assert.Equal(
            ["../../../../PlayerInfo", TooLong, "..", TooLong], failures.Select(failure => failure.Message.Split('"')[1]));
        Assert.Equal(["SaveData"], bench.Entries().Where(entry => !entry.EndsWith(".tmp", StringComparison.Ordinal)));
        Assert.Equal("player-1", bench.Load().Require<PlayerInfoSaveData>().id);

        // The same ids, put into files by hand.
        const string Groups = "SaveData/FloorGroupListSaveData/FloorGroups";
        bench.Write($"{Groups}/a/Floors/evil.dat", """{"id":"../../../../PlayerInfo","quest":{}}""");
        bench.Write($"{Groups}/up/FloorGroup_Header.dat", """{"id":"..","level":2}""");
        bench.Write($"{Groups}/up/Floors/b_9.dat", """{"id":"b_9","quest":{}}""");
        bench.Write($"{Groups}/a/Floors/long.dat", $$$"""{"id":"{{{TooLong}}}","quest":{}}""");
        bench.Write($"{Groups}/long/FloorGroup_Header.dat", $$$"""{"id":"{{{TooLong}}}"}""");
        bench.Write($"{Groups}/long/Floors/b_9.dat", """{"id":"b_9","quest":{}}""");
        Assert.Equal(SaveBench.Contents(SaveBench.Holding(SampleSave.Parts())), SaveBench.Contents(bench.Load()));
        Assert.True(bench.HasLogged("is left out"));
    }

    [Fact]
    public void AnIdTooLongForAFileNameStopsNeitherTheRestOfARebuildNorALaterSave()
    {
        bench.Call(Holding(SampleSave.Parts()).FullSave);
        bench.Write("SaveData/PlayerInfo.dat", """{"version":"v6","id":""");
        bench.ExpectFault("cannot be read");
        bench.Restart();
        var registry = bench.Load();
        registry.onFailedSave += failures.Add;
        var expected = SaveBench.Contents(registry);
        var groups = registry.Require<FloorGroupListSaveData>().floorGroups;
        groups[0].floors.Add(new(TooLong));
        groups.Add(new(TooLong, [new("b_9")]));

        // The first round is the rebuild, the second an ordinary save on top of it. Restart
        // replaces the run and not the registry, so the long ids are still there in both.
        for (var run = 1; run <= 2; run++)
        {
            registry.Require<PlayerInfoSaveData>().playTime = run;
            expected[nameof(PlayerInfoSaveData)] = SaveDataModels.v6.Utility_v6.Format.ToJson(registry.Require<PlayerInfoSaveData>());
            registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
            bench.Call(registry.FullSave);
            Assert.Equal([TooLong, TooLong], failures.Select(failure => failure.Message.Split('"')[1]));
            failures.Clear();

            bench.Restart();
            Assert.Equal(expected, SaveBench.Contents(bench.Load()));
        }

        Assert.Equal(["SaveData", "SaveData_SetAside_1"], bench.Entries());
    }

    [Fact]
    public void TheResetDropsWhatWasPendingAndKeepsThePartObjects()
    {
        bench.Disk.CreateFolder(bench.PathOf("SaveData_Backup"));
        var registry = Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        var player = registry.Require<PlayerInfoSaveData>();
        var copy = bench.Call(registry.CreateBackupAsync);
        var backupBefore = bench.FilesIn("SaveData_Backup");
        // Leaves a cache pending, from which the SaveCachedJSONs after the reset would bring the
        // old save back if Delete kept it.
        registry.CacheSaveDatasAsJSONs();

        bench.Call(registry.Delete);
        bench.Call(registry.SaveCachedJSONs);
        while (!copy.IsCompleted)
        {
            bench.Step();
        }

        Assert.False(bench.Exists("SaveData"));
        Assert.Equal(backupBefore, bench.FilesIn("SaveData_Backup"));
        Assert.Same(player, registry.Require<PlayerInfoSaveData>());
        Assert.Equal(new PlayerInfoSaveData(), player);
        // Parts()[..0] is an empty list, which Holding fills with defaults. Equal keys mean that
        // the stored parts are all still there and the sample's groups and floors are gone.
        Assert.Equal(SaveBench.Contents(SaveBench.Holding(SampleSave.Parts()[..0])).Keys, SaveBench.Contents(registry).Keys);

        player.id = "after-the-reset";
        bench.Call(registry.FullSave);
        Assert.Equal("after-the-reset", bench.Load().Require<PlayerInfoSaveData>().id);
    }

    [Fact]
    public void ANewInstallationSetsTheOldFoldersAsideBeforeItStoresItsKey()
    {
        var registry = Holding(SampleSave.Parts());
        bench.Call(registry.FullSave);
        bench.Call(registry.CreateBackup);
        var old = bench.FilesIn("SaveData");
        var start = bench.Disk.Snapshot();

        // Repeats the first boot with the disk failing one operation later each time: step 1
        // allows none, step 3 allows two. It ends with the round in which the disk did not fail,
        // so the number of steps need not be known.
        for (var step = 1; ; step++)
        {
            bench.Disk.PutBack(start);
            // Each round begins with the same files. Restart heals the disk, so the failure has to
            // be armed after it.
            bench.Restart();
            bench.Disk.HasFailed = false;
            bench.Disk.FailAfter(step - 1);
            bench.ExpectFault("No space left on device");
            Log.Guard(() => new SaveData().WipeOnFirstBoot());
            var isDone = !bench.Disk.HasFailed;

            // A kill at any step, and the next start.
            bench.Restart();
            new SaveData().WipeOnFirstBoot();
            Assert.Null(bench.Load().Require<PlayerInfoSaveData>().id);
            // Whatever name the old files had reached when the disk failed, one entry must hold
            // them whole.
            Assert.Contains(bench.Entries(), entry => bench.FilesIn(entry).SequenceEqual(old));
            if (isDone)
            {
                Assert.Equal(["Preferences.json", "SaveData_Backup_SetAside_1", "SaveData_SetAside_1"], bench.Entries());
                break;
            }
        }
    }

    [Fact]
    public void ANewInstallationAlsoKeepsARebuildThatAKillInterrupted()
    {
        bench.Write("SaveData.tmp/PlayerInfo.dat", """{"version":"v6","id":"rescued"}""");

        new SaveData().WipeOnFirstBoot();

        Assert.Equal(["Preferences.json", "SaveData_SetAside_1"], bench.Entries());
        Assert.Contains("rescued", bench.Read("SaveData_SetAside_1/PlayerInfo.dat"));
    }

    /// <summary>
    /// The cases are a file cut short, a whole file whose first two reads fail, and a cut file that
    /// cannot be read at all. Taking any for a first boot would set the player's save aside.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(int.MaxValue, true)]
    public void PreferencesThatCannotBeReadForAMomentOrForGoodAreNoFirstBoot(int failedReads, bool isCut)
    {
        bench.Call(Holding(SampleSave.Parts()).FullSave);
        var preferences = $$"""{"{{SaveData.FirstBootKey}}":1,"other":2}""";
        // Fourteen characters end before the closing brace whatever the key, as the text behind
        // the key is 14 long by itself.
        bench.Write(Preferences.FileName, isCut ? preferences[..14] : preferences);
        bench.Restart();
        bench.ExpectFault("cannot be read");
        bench.ExpectFault("cannot be written");
        bench.Disk.FailReads(bench.PathOf(Preferences.FileName), failedReads);

        new SaveData().WipeOnFirstBoot();

        Assert.Equal("player-1", bench.Load().Require<PlayerInfoSaveData>().id);
        Assert.True(Preferences.HasKey(SaveData.FirstBootKey));
        if (!isCut)
        {
            Assert.Equal(preferences, bench.Read(Preferences.FileName));
        }
    }

    [Fact]
    public void AFileWhereTheBackupFolderBelongsIsSetAsideAndTheBackupIsMade()
    {
        bench.Write("SaveData_Backup", "not a folder");
        var registry = Holding(SampleSave.Parts());
        bench.Call(registry.FullSave);

        bench.Call(registry.CreateBackup);

        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
        Assert.Equal("not a folder", bench.Read("SaveData_Backup_SetAside_1"));
        Assert.Empty(failures);
    }

    public static TheoryData<string, bool> DraftContents() => new()
    {
        { "PlayerInfo.dat", true },
        { "FloorGroupListSaveData/FloorGroups/a/Floors/a_1.dat", true },
        { "photo.jpg", false },
        { "FloorGroupListSaveData/notes.txt", false },
    };

    [Theory]
    [MemberData(nameof(DraftContents))]
    public void ARebuildClearsOnlyADraftThatHoldsNothingButSaveFiles(string file, bool isOwn)
    {
        bench.Call(Holding(SampleSave.Parts()).FullSave);
        bench.Write("SaveData/Ads.dat", """{"version":"v6","isShow""");
        // The text is the same in all cases and is no valid save, so the path alone decides
        // whether the draft may be cleared or has to be set aside.
        bench.Write($"SaveData.tmp/{file}", "left there");
        bench.ExpectFault("cannot be read");
        bench.Restart();

        bench.Call(bench.Load().FullSave);

        Assert.Equal(!isOwn, bench.Exists($"SaveData.tmp_SetAside_1/{file}"));
        Assert.False(bench.Exists("SaveData.tmp"));
        Assert.Equal("player-1", bench.Load().Require<PlayerInfoSaveData>().id);
    }

    [Theory]
    [InlineData(2024, 2, 29, 23, 59, 59, true)]
    [InlineData(2023, 2, 29, 12, 0, 0, false)]
    [InlineData(2024, 13, 1, 12, 0, 0, false)]
    [InlineData(2024, 1, 1, 24, 0, 0, false)]
    [InlineData(0, 0, 0, 0, 0, 0, false)]
    public void ADateThatNamesNoTimeIsTakenAsUnset(int year, int month, int day, int hour, int minute, int second, bool isValid)
    {
        // DateTime's constructor throws for the invalid rows, so they take Clock.Now instead. The
        // exact comparison needs a clock that gives the same time at both reads.
        var expected = isValid ? new DateTime(year, month, day, hour, minute, second) : Clock.Now;
        Assert.Equal(expected, new DateTimeRaw(year, month, day, hour, minute, second).ToDateTime());
    }

    [Fact]
    public void AnImpossibleDateInAFileSpoilsNothing()
    {
        var registry = Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        const string Floor = "SaveData/FloorGroupListSaveData/FloorGroups/a/Floors/a_1.dat";
        bench.Write(Floor, bench.Read(Floor).Replace("\"month\":5", "\"month\":13"));
        bench.Write("SaveData/PlayerInfo.dat", bench.Read("SaveData/PlayerInfo.dat").Replace("\"month\":1", "\"month\":13"));

        var loaded = bench.Load();

        // The player's record keeps the raw numbers, so the month is still 13 and gives way to the
        // present in ToDateTime. The floor's finishTime below is a DateTime already, converted on
        // loading.
        Assert.Equal(13, loaded.Require<PlayerInfoSaveData>().currentLoginDate.month);
        Assert.Equal(Clock.Now, loaded.Require<PlayerInfoSaveData>().currentLoginDate.ToDateTime());
        var floor = loaded.Require<FloorGroupListSaveData>().floorGroups[0].floors[0];
        Assert.Equal((Clock.Now, 1), (floor.minecarts[0].finishTime, floor.quest.currentQuestProgress));
    }

    [Fact]
    public void ThePeriodicSaverActsOnlyOnceEachIntervalIsPassed()
    {
        var registry = Holding(SampleSave.Parts());
        var player = registry.Require<PlayerInfoSaveData>();
        Stage.Create("saver").Add(new RegularySaver { saveData = registry });
        // The logout date is the sign that a cache was made: it changes then, before a file is
        // written.
        string Stamp() => player.currentLogoutDate.ToString();
        var unstamped = Stamp();

        // Frames of a quarter or an eighth of a second add up exactly, so each limit can be met to the bit.
        bench.Step(2, deltaTime: 2.5f);
        Assert.Equal(unstamped, Stamp());

        bench.Step(deltaTime: 0.25f);
        Assert.NotEqual(unstamped, Stamp());
        // The frame that cached counts towards the wait: 0.25 + 0.25 is exactly the half second
        // and writes nothing, and the next 0.125 passes it.
        bench.Step(deltaTime: 0.25f);
        Assert.False(bench.Exists("SaveData"));
        bench.Step(deltaTime: 0.125f);
        Assert.True(bench.Exists("SaveData/PlayerInfo.dat"));

        // A frame longer than half a second writes what it cached at once.
        var written = bench.Read("SaveData/PlayerInfo.dat");
        bench.Step(deltaTime: 6);
        Assert.NotEqual(written, bench.Read("SaveData/PlayerInfo.dat"));

        // So far 5 + 0.25 + 0.25 + 0.125 + 6 = 11.625 s have passed. This frame makes exactly 240,
        // which is not yet past the limit.
        bench.Step(deltaTime: 228.375f);
        Assert.Equal((false, SaveData.SaveFloorMode.CurrentFloorOnly), (bench.Exists("SaveData_Backup"), registry.CurrentSaveFloorMode));

        // Past 240 s the backup starts, and the save of every floor that it asks for comes 2.5 s later.
        bench.Step(deltaTime: 0.125f);
        // The frame that started the backup counts as well: 0.125 + 2.375 is exactly 2.5, so the
        // save of all floors waits for one more eighth.
        bench.Step(deltaTime: 2.375f);
        Assert.Equal(SaveData.SaveFloorMode.AllFloors, registry.CurrentSaveFloorMode);
        bench.Step(deltaTime: 0.125f);
        Assert.Equal(SaveData.SaveFloorMode.CurrentFloorOnly, registry.CurrentSaveFloorMode);
        Assert.True(bench.Exists("SaveData_Backup/PlayerInfo.dat"));
        Assert.Empty(failures);
    }

    private SaveData Holding(List<ISaveData> parts)
    {
        var registry = SaveBench.Holding(parts);
        registry.onFailedSave += failures.Add;
        return registry;
    }
}
