namespace Quillo.Engine;

/// <summary>
/// A running step routine of a behaviour. It may yield null (the next frame), a <see cref="Wait"/>, another
/// enumerator (run to its end first), or a <see cref="Routine"/> or task to wait for.
/// </summary>
public sealed class Routine
{
    private static readonly PerRun<LiveSet<Routine>> running = new(() => new LiveSet<Routine>());

    private readonly Stack<IEnumerator> calls = [];
    private readonly List<Routine> siblings;
    private object? awaited;
    private double wakeTime;
    private int lastFrame;

    /// <param name="siblings">The running routines of the same behaviour, which this one stays in until it ends.</param>
    internal Routine(List<Routine> siblings) => this.siblings = siblings;

    public bool IsRunning { get; private set; }

    private bool IsWaiting => awaited switch
    {
        Wait => Clock.Elapsed(unscaled: false) < wakeTime,
        Routine other => other.IsRunning,
        Task task => !task.IsCompleted,
        _ => false,
    };

    /// <summary>Ends the routine for good; harmless when it has ended already.</summary>
    public void Stop()
    {
        IsRunning = false;
        siblings.Remove(this);
        running.Value.Remove(this);
    }

    internal static void ResumeAll()
    {
        foreach (var routine in running.Value)
        {
            if (routine.lastFrame != Clock.FrameCount && !routine.IsWaiting)
            {
                routine.Resume();
            }
        }
    }

    internal void Start(IEnumerator steps)
    {
        IsRunning = true;
        siblings.Add(this);
        running.Value.Add(this);
        calls.Push(steps);
        Resume();
    }

    private void Resume()
    {
        lastFrame = Clock.FrameCount;
        try
        {
            if (RunToNextYield())
            {
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        Stop();
    }

    private bool RunToNextYield()
    {
        while (IsRunning && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop();
            }
            else if (call.Current is IEnumerator inner)
            {
                calls.Push(inner);
            }
            else
            {
                awaited = call.Current;
                wakeTime = awaited is Wait wait ? Clock.Elapsed(unscaled: false) + wait.Duration : 0;
                return true;
            }
        }

        return false;
    }
}
