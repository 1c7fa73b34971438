using System.Runtime.CompilerServices;

namespace Quillo.Engine;

/// <summary>
/// Spreads the waits for the disk of saving and copying over the pictures, so that no picture holds more of them than
/// its share. A picture is a step and the steps that catch up behind it, however many they are: a share per step would
/// let a stall pile the disk's waits into the picture after it.
/// </summary>
public static class DiskPace
{
    /// <summary>What steps of disk work yield where they may wait for the next picture.</summary>
    public static readonly object MayPause = new();

    /// <summary>The wall time of disk work that a picture may hold before its next file waits for the next picture.</summary>
    public static readonly TimeSpan SharePerPicture = TimeSpan.FromMilliseconds(8);

    private static readonly PerRun<StrongBox<TimeSpan>> spent = new(() => new StrongBox<TimeSpan>());

    /// <summary>Whether the picture under way has had its share of the disk.</summary>
    private static bool IsSpent => spent.Value.Value >= SharePerPicture;

    /// <summary>
    /// Runs steps of disk work, the first of them inside this call. Where they yield null they wait a frame, and where
    /// they yield <see cref="MayPause"/> they wait only once this picture's share is spent; either way they go on in
    /// the first picture that has its share left.
    /// </summary>
    public static async Task Run(IEnumerable steps, CancellationToken cancellation = default)
    {
        var step = steps.GetEnumerator();
        while (Take(step.MoveNext))
        {
            if (step.Current == MayPause && !IsSpent)
            {
                continue;
            }

            do
            {
                await Frames.Next();
                if (cancellation.IsCancellationRequested)
                {
                    return;
                }
            }
            while (IsSpent);
        }
    }

    /// <summary>Runs the same steps at once, without a pause.</summary>
    public static void RunAtOnce(IEnumerable steps)
    {
        for (var step = steps.GetEnumerator(); step.MoveNext();)
        {
        }
    }

    /// <summary>Does disk work, and counts its wall time against the picture's share.</summary>
    private static bool Take(Func<bool> work)
    {
        var clock = Platform.Current.WallClock;
        var start = clock.GetTimestamp();
        try
        {
            return work();
        }
        finally
        {
            spent.Value.Value += clock.GetElapsedTime(start);
        }
    }

    /// <summary>A new picture begins, with its whole share of the disk.</summary>
    internal static void BeginPicture() => spent.Value.Value = TimeSpan.Zero;
}
