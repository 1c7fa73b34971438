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
        this.hasDiskThread = hasDiskThread;
        bench.ExpectFault("Error copying file");
        var registry = SaveBench.Holding(SampleSave.Parts());
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        bench.Call(registry.FullSave);
        bench.Call(registry.CreateBackup);
        before = SaveBench.Contents(bench.Load());
        SampleSave.Progress(registry);
        after = SaveBench.Contents(registry);
        start = bench.Disk.Snapshot();
    }

    public void Dispose()
    {
        bench.Dispose();
        killPoint.Dispose();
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
        // With the disk's own thread the run is also ended there, and must end after the step under way.
        if (hasDiskThread)
        {
            bench.Disk.AtFirstFailure = HoldForKill;
        }

        bench.Disk.AfterWrite = _ => bench.Clock.Advance(isPaced ? DiskPace.SharePerPicture / 3 : TimeSpan.Zero);
        var step = 0;
        while (FailsAt(++step))
        {
            bench.Restart();
            ExpectEach(bench.Load(), $"a kill at step {step}");

            var damaged = bench.Read($"SaveData/{cut}");
            bench.Write($"SaveData/{cut}", damaged[..(damaged.Length / 2)]);
            var rescued = SaveBench.Contents(bench.Load());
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
            bench.Call(registry.FullSave);
            SaveAndBackUp(registry);
            bench.Restart();
            Assert.Equal(after, SaveBench.Contents(bench.Load()));

            bench.Delete("SaveData/PlayerInfo.dat");
            Assert.Equal(after, SaveBench.Contents(bench.Load()));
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
        bench.Load();
        Assert.Equal(others.Order(), bench.Entries().Where(entry => entry.StartsWith("File.", StringComparison.OrdinalIgnoreCase)));
    }

    /// <summary>
    /// The most changes that one step of disk work asks for after the one at which it is killed: a file's draft and its
    /// move, after the folder that they need.
    /// </summary>
    private const int ChangesLeftInAStep = 2;

    private readonly bool hasDiskThread;
    private readonly ManualResetEventSlim killPoint = new();
    private SaveData? loaded;
    private bool isPaced;
    private Thread? frameLoop;
    private volatile bool isFrameLoopFree;
    private volatile bool isKilling;
    private bool isKilled;

    /// <summary>Plays a little on the sample save, then saves all floors and backs up, with the disk failing from a step on.</summary>
    /// <returns>Whether the disk got as far as that step.</returns>
    private bool FailsAt(int step)
    {
        bench.Disk.PutBack(start);
        bench.Restart();
        loaded = bench.Load();
        SampleSave.Progress(loaded);
        bench.Disk.HasFailed = false;
        bench.Disk.FailAfter(step - 1);
        loaded.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        (isKilled, isKilling) = (false, false);
        killPoint.Reset();
        SaveAndBackUp(loaded);
        return bench.Disk.HasFailed;
    }

    private void SaveAndBackUp(SaveData registry)
    {
        if (isPaced)
        {
            registry.CacheSaveDatasAsJSONs();
            Finish(() => registry.SaveCachedJSONsAsync());
        }
        else
        {
            bench.Call(registry.FullSave);
        }

        if (!isKilled)
        {
            Finish(registry.CreateBackupAsync);
        }
    }

    /// <summary>Plays frames until the work ends, or until the disk's thread reaches the kill point.</summary>
    private void Finish(Func<Task> begin)
    {
        frameLoop = Thread.CurrentThread;
        isFrameLoopFree = true;
        var work = bench.Call(begin);
        while (!work.IsCompleted && !killPoint.IsSet)
        {
            bench.Step();
        }

        isFrameLoopFree = false;
        if (killPoint.IsSet)
        {
            Kill();
            return;
        }

        work.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Holds the disk's thread at the change that the test kills at, until the kill has begun, where the frame loop is
    /// free to kill between two frames. Where it waits for the disk itself, the disk failing from here on is the kill.
    /// </summary>
    private void HoldForKill()
    {
        if (!isFrameLoopFree || Thread.CurrentThread == frameLoop)
        {
            return;
        }

        killPoint.Set();
        SpinWait.SpinUntil(() => isKilling && frameLoop!.ThreadState.HasFlag(ThreadState.WaitSleepJoin));
    }

    private void Kill()
    {
        var atKill = bench.Disk.Changes;
        isKilling = true;
        bench.Kill();
        isKilled = true;
        var after = bench.Disk.Changes - atKill;
        Assert.True(after <= ChangesLeftInAStep, $"{after} changes came after the kill at change {atKill}");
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
