namespace Quillo.Tests;

/// <summary>
/// The thread that starts, steps and ends runs belongs to its caller, as a test's thread belongs to the test runner: a
/// run's own synchronisation context is current only within its calls, so that what the caller awaits there afterwards
/// still comes back to the caller, while what the run awaits comes back to the run's frames.
/// </summary>
public sealed class RunContextTests
{
    private readonly QueueContext runner = new();

    [Fact]
    public void RunsStartedAndEndedInAnyOrderLeaveTheCallersContextCurrent()
    {
        SynchronizationContext.SetSynchronizationContext(runner);
        var other = new QueueContext();
        var first = new Headless();
        Assert.Same(runner, SynchronizationContext.Current);

        // Started while another context is current, and nested in the first run's lifetime.
        SynchronizationContext.SetSynchronizationContext(other);
        var second = new Headless();
        second.Step();
        Assert.Same(other, SynchronizationContext.Current);

        // Ended in the order they were started, each while a context other than the one it found is current.
        SynchronizationContext.SetSynchronizationContext(runner);
        first.Dispose();
        Assert.Same(runner, SynchronizationContext.Current);
        SynchronizationContext.SetSynchronizationContext(other);
        second.Restart();
        second.Dispose();
        Assert.Same(other, SynchronizationContext.Current);

        SynchronizationContext.SetSynchronizationContext(runner);
        var resumed = false;
        SynchronizationContext.Current?.Post(_ => resumed = true, null);
        runner.RunPosted();
        Assert.True(resumed, "What the caller posted after the runs never ran.");
    }

    [Fact]
    public void WhatARunAwaitsResumesInItsFramesOnItsThreadAndNeverInTheCallersContext()
    {
        SynchronizationContext.SetSynchronizationContext(runner);
        using var game = new Headless();
        var download = new TaskCompletionSource();
        List<string> resumed = [];
        Stage.Create("waiter").Add(new Waiter(download.Task, resumed));

        game.Step();
        game.Call(() => Resume(download.Task, "called", resumed).Forget());
        game.Step();
        var worker = new Thread(download.SetResult);
        worker.Start();
        worker.Join();
        Assert.Empty(resumed);
        game.Step();

        Assert.Equal(["called", "in a step"], resumed.Order());
        Assert.Equal(0, runner.Posts);
        Assert.Same(runner, SynchronizationContext.Current);
    }

    [Fact]
    public void AFrameAwaitedOutsideTheRunsCallsIsReported()
    {
        using var game = new Headless();
        game.ExpectFault("awaited outside");

        game.Call(() => Frames.Next());
        Assert.False(game.HasLogged("awaited outside"));
        _ = Frames.Next();
        Assert.True(game.HasLogged("awaited outside"));
    }

    /// <summary>Each way into a run's disk work, with no work of its own: reaching it at all is what counts.</summary>
    public static TheoryData<string, bool> DiskWork() => new()
    {
        { nameof(DiskPace.Run), false },
        { nameof(DiskPace.RunAtOnce), false },
        { nameof(DiskPace.Finish), false },
        { nameof(DiskPace.Tell), false },
        { nameof(DiskPace.Run), true },
        { nameof(DiskPace.Finish), true },
    };

    [Theory]
    [MemberData(nameof(DiskWork))]
    public void DiskWorkReachedOutsideTheRunsCallsFailsThePlay(string entry, bool hasDiskThread)
    {
        using var game = new Headless(new Application(), platform => platform with { HasDiskThread = hasDiskThread });
        Action reach = entry switch
        {
            nameof(DiskPace.Run) => () => DiskPace.Run(Array.Empty<object>()),
            nameof(DiskPace.RunAtOnce) => () => DiskPace.RunAtOnce(Array.Empty<object>()),
            nameof(DiskPace.Finish) => DiskPace.Finish,
            _ => () => DiskPace.Tell(() => { }),
        };

        game.Call(reach);
        game.Step();
        reach();
        var refused = Assert.Throws<PlayFailedException>(() => game.Step());
        Assert.Contains("Disk work was reached outside", refused.Message);
    }

    private static async Task Resume(Task awaited, string name, List<string> resumed)
    {
        var thread = Environment.CurrentManagedThreadId;
        await Frames.Next();
        await awaited;
        resumed.Add(Environment.CurrentManagedThreadId == thread ? name : $"{name}, on another thread");
    }

    /// <summary>Starts to await in the first frame that it sees, as the game's own code does.</summary>
    private sealed class Waiter(Task awaited, List<string> resumed) : Behaviour, IEveryFrame
    {
        private bool isWaiting;

        public void OnFrame(float deltaTime)
        {
            if (!isWaiting)
            {
                isWaiting = true;
                Resume(awaited, "in a step", resumed).Forget();
            }
        }
    }

    /// <summary>A context like a test runner's: it keeps what is posted until its owner runs it.</summary>
    private sealed class QueueContext : SynchronizationContext
    {
        private readonly Queue<(SendOrPostCallback Callback, object? State)> posted = [];

        public int Posts { get; private set; }

        public override void Post(SendOrPostCallback d, object? state)
        {
            lock (posted)
            {
                Posts++;
                posted.Enqueue((d, state));
            }
        }

        public void RunPosted()
        {
            while (posted.TryDequeue(out var work))
            {
                work.Callback(work.State);
            }
        }
    }
}
