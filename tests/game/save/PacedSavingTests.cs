namespace Quillo.Tests;

/// <summary>
/// The backup and the save of all floors on a disk whose every file takes a while, spread so that no picture holds
/// more than its share of the disk, also where steps catch up after a stall.
/// </summary>
public sealed class PacedSavingTests : IDisposable
{
    /// <summary>What the disk takes to write one file.</summary>
    private static readonly TimeSpan FileCost = TimeSpan.FromMilliseconds(3);

    private readonly SaveBench bench = new();
    private readonly SaveData registry = SaveBench.Holding(SampleSave.Parts());

    public PacedSavingTests()
    {
        var groups = registry.Require<FloorGroupListSaveData>().floorGroups;
        foreach (var id in (string[])["d", "e", "f", "g"])
        {
            groups.Add(new(id, [.. Enumerable.Range(1, 5).Select(number => SampleSave.Floor($"{id}_{number}", number))]));
        }

        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        bench.Disk.AfterWrite = _ => bench.Clock.Advance(FileCost);
    }

    public void Dispose() => bench.Dispose();

    /// <summary>A step alone, and as many steps as the window's loop runs for one picture after a stall.</summary>
    public static TheoryData<int> StepsPerPicture() => [1, 6];

    [Theory]
    [MemberData(nameof(StepsPerPicture))]
    public void AFirstBackupIsSpreadOverPicturesWithinTheirShareOfTheDisk(int steps)
    {
        var pictures = Pictures(steps, registry.CreateBackupAsync);

        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
        ExpectWithinShare(pictures);
    }

    [Theory]
    [MemberData(nameof(StepsPerPicture))]
    public void ASaveOfAllFloorsIsSpreadOverPicturesWithinTheirShareOfTheDisk(int steps)
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();

        var pictures = Pictures(steps, registry.SaveCachedJSONsAsync);

        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
        ExpectWithinShare(pictures);
    }

    [Fact]
    public void ASaveOvertakenHalfwayLeavesItsFloorsToTheSaveThatOvertookIt()
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        var save = bench.Call(registry.SaveCachedJSONsAsync);
        bench.Picture(1);
        Assert.False(save.IsCompleted, "The save was not spread at all.");

        // A floor far from the current one, which only a save of all floors writes.
        registry.Require<FloorGroupListSaveData>().floorGroups[^1].floors[^1].minerCount += 5;
        bench.Call(registry.FullSave);
        bench.Picture(1);

        Assert.True(save.IsCompletedSuccessfully);
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
    }

    [Fact]
    public void ABackupAskedForWhileASaveIsUnderWayHoldsTheSaveThatTookItOverWhole()
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        var save = bench.Call(registry.SaveCachedJSONsAsync);
        bench.Picture(1);
        Assert.False(save.IsCompleted, "The save was not spread at all.");

        var backup = bench.Call(registry.CreateBackupAsync);
        registry.Require<FloorGroupListSaveData>().floorGroups[^1].floors[^1].minerCount += 5;
        registry.CacheSaveDatasAsJSONs();
        save = bench.Call(registry.SaveCachedJSONsAsync);
        PlayUntil(() => save.IsCompleted && backup.IsCompleted);

        Assert.True(backup.IsCompletedSuccessfully);
        ExpectBackupOfTheLastSave();
    }

    [Fact]
    public void ABackupBegunInAFrameBeforeTheSaveUnderWayGoesOnHoldsOneMoment()
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        var save = bench.Call(registry.SaveCachedJSONsAsync);
        registry.Require<PlayerInfoSaveData>().playTime += 60;

        // As the saver does: the backup first, then a save in its interval, before the save under way goes on.
        var backup = Task.CompletedTask;
        Stage.Add(new SceneObject("saver")).Add(new InTheNextFrame(() =>
        {
            backup = bench.Call(registry.CreateBackupAsync);
            registry.CacheSaveDatasAsJSONs();
            save = bench.Call(registry.SaveCachedJSONsAsync);
        }));
        PlayUntil(() => save.IsCompleted && backup.IsCompleted);

        Assert.True(backup.IsCompletedSuccessfully);
        ExpectBackupOfTheLastSave();
    }

    private void ExpectBackupOfTheLastSave()
    {
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
    }

    private void PlayUntil(Func<bool> isDone)
    {
        for (var picture = 0; !isDone(); picture++)
        {
            Assert.True(picture < 1000, "The work never ended.");
            bench.Picture(1);
        }
    }

    private static void ExpectWithinShare(List<TimeSpan> pictures)
    {
        // A file that begins within the share may end beyond it.
        var longest = DiskPace.SharePerPicture + FileCost;
        Assert.True(pictures.Count > 3, $"Everything went into {pictures.Count} pictures.");
        Assert.All(pictures, (held, index) =>
            Assert.True(held <= longest, $"Picture {index} held {held.TotalMilliseconds} ms of the disk."));
    }

    /// <summary>The disk's time in each picture from the one that starts the work to the one that ends it.</summary>
    private List<TimeSpan> Pictures(int steps, Func<Task> start)
    {
        var work = Task.CompletedTask;
        List<TimeSpan> pictures = [DiskTimeOf(() => work = bench.Call(start))];
        while (!work.IsCompleted)
        {
            Assert.True(pictures.Count < 1000, "The work never ended.");
            pictures.Add(DiskTimeOf(() => bench.Picture(steps)));
        }

        work.GetAwaiter().GetResult();
        return pictures;
    }

    private TimeSpan DiskTimeOf(Action play)
    {
        var before = bench.Clock.Elapsed;
        play();
        return bench.Clock.Elapsed - before;
    }
}
