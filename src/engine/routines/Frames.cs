namespace Quillo.Engine;

/// <summary>Things to await that resume on the frame loop, also at time scale 0.</summary>
public static class Frames
{
    private static readonly PerRun<Queue<(int Frame, TaskCompletionSource Waiter)>> waiting = new(() => []);

    /// <summary>Completes in the next frame.</summary>
    public static Task Next()
    {
        if (!FrameContext.IsCurrent)
        {
            // Awaited there, it resumes wherever the caller's context sends it: on another thread, or never.
            Log.Assertion("A frame was awaited outside a step and outside a call through the runtime.");
        }

        var waiter = new TaskCompletionSource();
        waiting.Value.Enqueue((Clock.FrameCount, waiter));
        return waiter.Task;
    }

    /// <summary>Completes as soon as the condition holds: at once, or in the first frame in which it does.</summary>
    public static async Task Until(Func<bool> condition)
    {
        while (!condition())
        {
            await Next();
        }
    }

    /// <summary>Completes after some seconds of game time, or of frame time when unscaled.</summary>
    public static Task Delay(float seconds, bool unscaled = false)
    {
        var end = Clock.Elapsed(unscaled) + seconds;
        return Until(() => Clock.Elapsed(unscaled) >= end);
    }

    /// <summary>Lets a task run on by itself. Should it fail, the exception is logged at once.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (OperationCanceledException)
        {
            // Whoever cancelled it knows.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    internal static void ResumeAll()
    {
        while (waiting.Value.TryPeek(out var next) && next.Frame < Clock.FrameCount)
        {
            waiting.Value.Dequeue().Waiter.SetResult();
        }
    }
}
