namespace Quillo.Engine;

/// <summary>What a routine yields in order to sleep. It never wakes in the frame in which it fell asleep.</summary>
public sealed class Wait
{
    private Wait(float duration) => Duration = duration;

    internal float Duration { get; }

    /// <summary>Sleeps in game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }
}
