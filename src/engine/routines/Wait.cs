namespace Quillo.Engine;

/// <summary>What a routine yields in order to sleep. It never wakes in the frame in which it fell asleep.</summary>
public sealed class Wait
{
    private Wait(float duration, bool isUnscaled) => (Duration, IsUnscaled) = (duration, isUnscaled);

    internal float Duration { get; }

    internal bool IsUnscaled { get; }

    /// <summary>Sleeps in game time, which stands still at time scale 0.</summary>
    public static Wait Seconds(float seconds) => new(seconds, isUnscaled: false);

    public static Wait UnscaledSeconds(float seconds) => new(seconds, isUnscaled: true);

    public static IEnumerator Until(Func<bool> condition)
    {
        while (!condition())
        {
            yield return null;
        }
    }
}
