namespace Quillo.Engine;

/// <summary>
/// Runs the disk work of saving and copying, one piece after another in the order in which it is asked for, and keeps
/// its waits for the disk out of the pictures. Where the platform gives disk work a thread of its own, the waits are
/// that thread's; otherwise they are spread over the pictures, so that none holds more of them than its share. A
/// picture is a step and the steps that catch up behind it, however many they are: a share per step would let a stall
/// pile the disk's waits into the picture after it.
/// </summary>
public static class DiskPace
{
    /// <summary>What steps of disk work yield where they may wait for the next picture.</summary>
    public static readonly object MayPause = new();

    /// <summary>The wall time of disk work that a picture may hold before its next file waits for the next picture.</summary>
    public static readonly TimeSpan SharePerPicture = TimeSpan.FromMilliseconds(8);

    private static readonly PerRun<DiskQueue> queue = new(() => new DiskQueue(Platform.Current.HasDiskThread));

    /// <summary>
    /// Runs steps of disk work once all the work asked for before has ended; when none is under way, the first of
    /// them inside this call. Where they yield null they wait a frame, and where they yield <see cref="MayPause"/>
    /// the frame loop waits for the next picture once this one's share is spent. A cancellation stops them at the
    /// next step.
    /// </summary>
    /// <param name="then">Runs on the frame loop once the steps are done or stopped, before the work is said to end.</param>
    public static DiskWork Run(IEnumerable steps, CancellationToken cancellation = default, Action? then = null) =>
        Queue.Add(steps, cancellation, then);

    /// <summary>Ends all the work asked for before without a pause, then runs these steps, and returns once they are done.</summary>
    public static void RunAtOnce(IEnumerable steps) => Queue.RunAtOnce(steps);

    /// <summary>Returns once all the work asked for so far has ended, and the work that its ends asked for.</summary>
    public static void Finish() => Queue.Finish();

    /// <summary>
    /// Tells the frame loop what disk work has to say, such as a file that failed: at once where the work runs on
    /// the frame loop, and otherwise in the next frame, or once a wait for the work has ended.
    /// </summary>
    public static void Tell(Action told) => Queue.Tell(told);

    /// <summary>A new picture begins, with its whole share of the disk.</summary>
    internal static void BeginPicture() => queue.Value.BeginPicture();

    /// <summary>A frame has come: the work that waits for it goes on.</summary>
    internal static void Resume() => queue.Value.Resume();

    /// <summary>Ends the run's disk work as a kill would: the step under way ends, and nothing after it begins.</summary>
    internal static void Stop() => queue.Value.Stop();

    /// <summary>
    /// The run's queue, for its own code: within a step, a call through the runtime, or the queue's own steps. Reached
    /// from anywhere else, the ends of its work and what they tell would run outside the frame loop, beside it.
    /// </summary>
    private static DiskQueue Queue
    {
        get
        {
            if (!FrameContext.IsCurrent && !DiskQueue.IsInsideStep)
            {
                Log.Assertion("Disk work was reached outside a step and outside a call through the runtime.");
            }

            return queue.Value;
        }
    }
}
