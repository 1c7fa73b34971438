using System.Collections.Concurrent;

namespace Quillo.Engine;

/// <summary>Brings the continuations of work that ends on another thread, such as a download, back to the frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = [];

    /// <summary>Whether this thread is inside a step or a call through the runtime, where a run's code runs.</summary>
    public static bool IsCurrent => Current is FrameContext;

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Forgets what has been posted: it belongs to a run that has ended, and must not run.</summary>
    public void Drop() => posted.Clear();

    /// <summary>Runs what has been posted so far; what that posts in turn waits for the next frame.</summary>
    public void RunPosted()
    {
        for (var left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
        {
            Log.Guard(work, static work => work.Callback(work.State));
        }
    }
}
