using System.Runtime.CompilerServices;

namespace Quillo.Engine;

/// <summary>
/// One piece of disk work in the queue of <see cref="DiskPace"/>: steps that begin once every piece before them has
/// ended, and an end to await.
/// </summary>
public sealed class DiskWork
{
    private readonly IEnumerator steps;
    private readonly CancellationToken cancellation;
    // Its continuations run where it ends, which is always on the frame loop.
    private readonly TaskCompletionSource done = new();
    private volatile bool isAtOnce;
    private volatile bool isTaken;
    private Exception? failure;

    internal DiskWork(IEnumerable steps, CancellationToken cancellation, Action? then = null)
    {
        this.steps = steps.GetEnumerator();
        this.cancellation = cancellation;
        Then = then;
    }

    /// <summary>Completes once the last step is taken, or the work was stopped; faults with what a step threw.</summary>
    public Task Done => done.Task;

    /// <summary>Whether its steps no longer wait for frames, since someone waits for the work to end.</summary>
    internal bool IsAtOnce
    {
        get => isAtOnce;
        set => isAtOnce = value;
    }

    /// <summary>Whether every step has been taken, or the work was stopped; it has yet to end on the frame loop.</summary>
    internal bool IsTaken
    {
        get => isTaken;
        set => isTaken = value;
    }

    /// <summary>What the frame loop does once the steps are done, before <see cref="Done"/> completes.</summary>
    internal Action? Then { get; }

    /// <summary>What the last step yielded: where the work may wait for another frame.</summary>
    internal object? Pause => steps.Current;

    public TaskAwaiter GetAwaiter() => Done.GetAwaiter();

    /// <summary>Takes a step; false once there are none left, the work is stopped, or a step threw.</summary>
    internal bool Next()
    {
        try
        {
            return !cancellation.IsCancellationRequested && steps.MoveNext();
        }
        catch (Exception error)
        {
            failure = error;
            return false;
        }
    }

    /// <summary>Takes every step that is left, without a pause.</summary>
    internal void Finish()
    {
        while (Next())
        {
        }
    }

    /// <summary>Ends the work on the frame loop.</summary>
    internal void End()
    {
        Log.Guard(Then);
        if (failure is null)
        {
            done.TrySetResult();
        }
        else
        {
            done.TrySetException(failure);
        }
    }
}
