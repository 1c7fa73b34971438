namespace Quillo.Tests;

/// <summary>
/// A wall clock whose calendar is another's, and whose stopwatch moves only when told to: by the time that a disk's
/// work is said to take, so that what a picture holds of it can be counted exactly.
/// </summary>
public sealed class DiskTimeClock(TimeProvider calendar) : TimeProvider
{
    /// <summary>Ticks of 100 ns.</summary>
    private long elapsed;

    public TimeSpan Elapsed => TimeSpan.FromTicks(elapsed);

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => calendar.LocalTimeZone;

    public override DateTimeOffset GetUtcNow() => calendar.GetUtcNow();

    public override long GetTimestamp() => elapsed;

    public void Advance(TimeSpan span) => elapsed += span.Ticks;
}
