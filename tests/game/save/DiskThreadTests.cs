/*
 * Runs saves and backups on a SaveBench with a disk thread, against a disk that holds the writer
 * after a file until an event is set or ten seconds pass. The constructor lays down a first save
 * and leaves that event closed; tests that need no waiting disk set it first. They start work
 * through bench.Call, turn the frame loop with Picture or Step, open the event by hand or through
 * AnswerSoon, and then compare the folders or the reloaded data.
 */
using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>
/// Saving and backing up where the waits for the disk are a thread's of their own, as in the window: a disk that
/// keeps its files waiting holds no picture, and what reaches it keeps its order.
/// </summary>
public sealed class DiskThreadTests : IDisposable
{
    /// <summary>
    /// How long the disk keeps a file waiting at most: far longer than pictures take, so that one which waited for the
    /// disk shows, and short enough that a fault ends the test rather than hangs it.
    /// </summary>
    private static readonly TimeSpan Held = TimeSpan.FromSeconds(10);

    private readonly SaveBench bench = new(hasDiskThread: true);
    private readonly SaveData registry = SaveBench.Holding(SampleSave.Parts());

    /// <summary>Set while the disk answers; each file written waits for it.</summary>
    private readonly ManualResetEventSlim answers = new();

    public DiskThreadTests()
    {
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        answers.Set();
        bench.Call(registry.FullSave);
        answers.Reset();
        bench.Disk.AfterWrite = _ => answers.Wait(Held);
    }

    public void Dispose()
    {
        // Opening the event first frees a write that still waits, which could otherwise hold up
        // the end of the bench; the event goes last because the hook uses it.
        answers.Set();
        bench.Dispose();
        answers.Dispose();
    }

    [Fact]
    public void ADiskThatKeepsASaveAndABackupWaitingHoldsNoPicture()
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        var clock = Stopwatch.StartNew();
        var save = bench.Call(registry.SaveCachedJSONsAsync);
        var backup = bench.Call(registry.CreateBackupAsync);
        // One picture that waited for a held write could take up to 10 s, so 60 pictures in under
        // 5 s show that the frame loop went on without the disk.
        for (var picture = 0; picture < 60; picture++)
        {
            bench.Picture(6);
        }

        Assert.True(clock.Elapsed < Held / 2, $"60 pictures took {clock.Elapsed.TotalSeconds} s.");
        Assert.False(save.IsCompleted, "The save did not wait for the disk.");
        answers.Set();
        Finish(save);
        Finish(backup);
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
        // The backup was asked for while the save was held, so equal folders show that it copied
        // the files after the save had written them.
        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
    }

    [Fact]
    public void ASaveStillWaitingForTheDiskEndsBeforeTheNextOneWritesAndBeforeTheRunEnds()
    {
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        _ = bench.Call(registry.SaveCachedJSONsAsync);
        // The play time moves on after the first save took its JSON, so the two saves differ and
        // the reloaded data shows which of them wrote last.
        registry.Require<PlayerInfoSaveData>().playTime += 60;
        AnswerSoon();
        bench.Call(registry.FullSave);
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));

        // The second half closes the disk again and ends the run instead of saving: Quit has to
        // wait for the held save, or the reload would lack the last 60 of play time.
        answers.Reset();
        registry.Require<PlayerInfoSaveData>().playTime += 60;
        registry.CacheSaveDatasAsJSONs();
        _ = bench.Call(registry.SaveCachedJSONsAsync);
        AnswerSoon();
        bench.Quit();
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
    }

    [Fact]
    public void AFailedFileIsToldOnTheFrameLoopAndTheNextSaveWritesWhatItMissed()
    {
        answers.Set();
        List<int> threads = [];
        registry.onFailedSave += _ => threads.Add(Environment.CurrentManagedThreadId);
        SampleSave.Progress(registry);
        // FailFrom becomes the present count of changes, and the disk counts a change before it
        // compares, so the very next one fails.
        bench.Disk.FailAfter(0);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        // Finish rethrows what the task threw, so getting past it also shows that a failed file is
        // told through onFailedSave and not as a faulted task.
        Finish(bench.Call(registry.SaveCachedJSONsAsync));

        Assert.NotEmpty(threads);
        Assert.All(threads, thread => Assert.Equal(Environment.CurrentManagedThreadId, thread));
        bench.Disk.Heal();
        bench.Call(registry.FullSave);
        Assert.Equal(SaveBench.Contents(registry), SaveBench.Contents(bench.Load()));
    }

    [Fact]
    public void AKillEndsTheSaveAfterTheFileUnderWay()
    {
        using var isHeld = new ManualResetEventSlim();
        var written = 0;
        bench.Disk.AfterWrite = _ =>
        {
            isHeld.Set();
            answers.Wait(Held);
            Interlocked.Increment(ref written);
        };
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        _ = bench.Call(registry.SaveCachedJSONsAsync);
        _ = bench.Call(registry.CreateBackupAsync);
        while (!isHeld.IsSet)
        {
            bench.Picture(6);
        }

        AnswerSoon();
        var clock = Stopwatch.StartNew();
        bench.Kill();
        Assert.True(clock.Elapsed < Held / 2, $"The kill took {clock.Elapsed.TotalSeconds} s.");
        // The save's further files and the whole backup were still to come, so a count above 1
        // would mean that the kill let queued work go on.
        Assert.Equal(1, written);
    }

    [Fact]
    public void WaitingForTheDiskWorkEndsTheBackupThatTheEndOfASaveAsksFor()
    {
        answers.Set();
        SampleSave.Progress(registry);
        registry.CurrentSaveFloorMode = SaveData.SaveFloorMode.AllFloors;
        registry.CacheSaveDatasAsJSONs();
        // Both tasks are dropped, so DiskPace.Finish is the one wait here, and it has to cover the
        // backup queued behind the save too.
        _ = bench.Call(registry.SaveCachedJSONsAsync);
        _ = bench.Call(registry.CreateBackupAsync);
        bench.Call(DiskPace.Finish);
        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
    }

    [Fact]
    public void ABackupAskedForWhileTheOneBeforeItMovesIntoPlaceLooksAtTheFoldersOnlyInItsOwnTurn()
    {
        answers.Set();
        List<Exception> failures = [];
        registry.onFailedSave += failures.Add;
        using var moving = new ManualResetEventSlim();
        using var moves = new ManualResetEventSlim();
        // Only the first move is held; later ones find moving set and pass, or the second backup
        // would stop here as well.
        bench.Disk.BeforeMove = _ =>
        {
            if (!moving.IsSet)
            {
                moving.Set();
                moves.Wait(Held);
            }
        };

        var first = bench.Call(registry.CreateBackupAsync);
        var clock = Stopwatch.StartNew();
        while (!moving.Wait(TimeSpan.Zero))
        {
            Assert.True(clock.Elapsed < Held, "The first backup never moved into place.");
            bench.Step();
        }

        var second = bench.Call(registry.CreateBackupAsync);
        moves.Set();
        Finish(first);
        Finish(second);

        Assert.Empty(failures);
        Assert.False(bench.Exists("Backup.tmp"), "A draft was left behind.");
        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
    }

    [Fact]
    public void ABackupOfAVersionThatTheGameDoesNotKnowIsSetAsideOnlyInItsTurn()
    {
        answers.Set();
        bench.Call(registry.CreateBackup);
        bench.Write("SaveData_Backup/PlayerInfo.dat", """{"version":"v99"}""");
        var loaded = bench.Load();
        answers.Reset();
        SampleSave.Progress(registry);
        registry.CacheSaveDatasAsJSONs();
        // Two registries share the one folder: the save of the first holds the disk, so that of
        // the second has to queue behind it and may not touch the v99 backup yet.
        var first = bench.Call(registry.SaveCachedJSONsAsync);
        SampleSave.Progress(loaded);
        loaded.CacheSaveDatasAsJSONs();
        var second = bench.Call(loaded.SaveCachedJSONsAsync);
        bench.Picture(6);

        Assert.False(bench.Exists("SaveData_Backup_SetAside_1"), "The backup was set aside while a save was under way.");
        answers.Set();
        Finish(first);
        Finish(second);
        Finish(bench.Call(loaded.CreateBackupAsync));
        Assert.Contains("v99", bench.Read("SaveData_Backup_SetAside_1/PlayerInfo.dat"));
        Assert.Equal(bench.FilesIn("SaveData"), bench.FilesIn("SaveData_Backup"));
    }

    /// <summary>Lets the disk answer a little later, while the frame loop waits for it.</summary>
    private void AnswerSoon() => Task.Delay(100).ContinueWith(_ => answers.Set(), TaskScheduler.Default);

    /// <summary>
    /// Steps the frame loop rather than blocking on the task, so that parts of the work that run on
    /// this thread can go on; fails after ten seconds.
    /// </summary>
    private void Finish(Task work)
    {
        var clock = Stopwatch.StartNew();
        while (!work.IsCompleted)
        {
            Assert.True(clock.Elapsed < Held, "The work never ended.");
            bench.Step();
        }

        // Rethrows the work's own exception; without it a faulted task would count as ended well.
        work.GetAwaiter().GetResult();
    }
}
