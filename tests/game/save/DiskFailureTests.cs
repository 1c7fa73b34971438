namespace Quillo.Tests;

/// <summary>Saving and backing up, with the disk failing at each of their steps in turn.</summary>
public class DiskFailureTests : IDisposable
{
    private readonly SaveBench bench;
    private readonly SortedDictionary<string, string> before;
    private readonly SortedDictionary<string, string> after;
    private readonly (SortedDictionary<string, byte[]> Files, SortedSet<string> Folders) start;

    public DiskFailureTests()
        : this(hasDiskThread: false)
    {
    }

    protected DiskFailureTests(bool hasDiskThread)
    {
        bench = new SaveBench(hasDiskThread);
        bench.ExpectFault("Error copying file");
        var registry = SaveBench.Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.FullSave();
        registry.CreateBackup();
        before = SaveBench.Contents(SaveBench.Load());
        SampleSave.Progress(registry);
        after = SaveBench.Contents(registry);
        start = bench.Disk.Snapshot();
    }

    public void Dispose()
    {
        bench.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>After each kill a file of the main folder is cut in half, so that the backup gives all.</summary>
    [Theory]
    [InlineData(false, "PlayerInfo.dat")]
    [InlineData(true, "PlayerInfo.dat")]
    [InlineData(true, "PlayerInGame.dat")]
    public void AKillAtAnyStepOfASaveOrABackupLeavesEveryFileWholeAndOfOneSaveOrTheOtherAndTheBackupOfOne(
        bool isPaced, string cut)
    {
        // Each file takes long enough that the save and the backup wait for later pictures between them.
        this.isPaced = isPaced;
        bench.ExpectFault("cannot be read");
        bench.Disk.AfterWrite = _ => bench.Clock.Advance(isPaced ? DiskPace.SharePerPicture / 3 : TimeSpan.Zero);
        var step = 0;
        while (FailsAt(++step))
        {
            bench.Restart();
            ExpectEach(SaveBench.Load(), $"a kill at step {step}");

            var damaged = bench.Read($"SaveData/{cut}");
            bench.Write($"SaveData/{cut}", damaged[..(damaged.Length / 2)]);
            var rescued = SaveBench.Contents(SaveBench.Load());
            Assert.True(
                rescued.SequenceEqual(before) || rescued.SequenceEqual(after),
                $"After a kill at step {step} and {cut} cut, the backup gave {string.Join(", ", Mixed(rescued))}"
                + " of the later save and the rest of the earlier");
        }

        Assert.True(step > 60, $"only {step} steps");
    }

    [Fact]
    public void AfterAFullDiskTheNextSaveAndBackupWriteAllThatWasMissed()
    {
        var step = 0;
        while (FailsAt(++step))
        {
            bench.Disk.Heal();
            var registry = loaded!;
            registry.FullSave();
            SaveAndBackUp(registry);
            bench.Restart();
            Assert.Equal(after, SaveBench.Contents(SaveBench.Load()));

            bench.Delete("SaveData/PlayerInfo.dat");
            Assert.Equal(after, SaveBench.Contents(SaveBench.Load()));
        }
    }

    [Fact]
    public void WritesThatOverlapKeepToDraftsOfTheirOwnAndTheNextStartClearsTheLeftOnesAlone()
    {
        var hasCutIn = false;
        bench.Disk.AfterWrite = _ =>
        {
            if (!hasCutIn)
            {
                hasCutIn = true;
                Disk.ReplaceText(bench.PathOf("second.txt"), "second");
            }
        };

        Disk.ReplaceText(bench.PathOf("first.txt"), "first");
        Assert.Equal(("first", "second"), (bench.Read("first.txt"), bench.Read("second.txt")));

        bench.Write($"File.{Guid.NewGuid():N}.tmp", "left by a kill");
        string[] others = ["File.tmp", "File.0123abcd.tmp", $"File.{Guid.NewGuid():N}.tmp.tmp", $"File.{Guid.NewGuid():N}.tmp".ToUpperInvariant()];
        Array.ForEach(others, name => bench.Write(name, "someone else's"));
        bench.Restart();
        SaveBench.Load();
        Assert.Equal(others.Order(), bench.Entries().Where(entry => entry.StartsWith("File.", StringComparison.OrdinalIgnoreCase)));
    }

    private SaveData? loaded;
    private bool isPaced;

    /// <summary>Plays a little on the sample save, then saves all floors and backs up, with the disk failing from a step on.</summary>
    /// <returns>Whether the disk got as far as that step.</returns>
    private bool FailsAt(int step)
    {
        bench.Disk.PutBack(start);
        bench.Restart();
        loaded = SaveBench.Load();
        SampleSave.Progress(loaded);
        bench.Disk.HasFailed = false;
        bench.Disk.FailAfter(step - 1);
        loaded.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        SaveAndBackUp(loaded);
        return bench.Disk.HasFailed;
    }

    private void SaveAndBackUp(SaveData registry)
    {
        if (isPaced)
        {
            registry.CacheSaveDatasAsJSONs();
            Finish(bench.Call(registry.SaveCachedJSONsAsync));
        }
        else
        {
            registry.FullSave();
        }

        Finish(bench.Call(registry.CreateBackupAsync));
    }

    private void Finish(Task work)
    {
        while (!work.IsCompleted)
        {
            bench.Step();
        }

        work.GetAwaiter().GetResult();
    }

    private IEnumerable<string> Mixed(SortedDictionary<string, string> found) =>
        found.Where(entry => entry.Value != before.GetValueOrDefault(entry.Key)).Select(entry => entry.Key);

    private void ExpectEach(SaveData registry, string when)
    {
        var found = SaveBench.Contents(registry);
        Assert.Empty(before.Keys.Except(found.Keys));
        foreach (var (what, text) in found)
        {
            Assert.True(text == before.GetValueOrDefault(what) || text == after[what], $"After {when}, {what} reads {text}");
        }
    }
}
