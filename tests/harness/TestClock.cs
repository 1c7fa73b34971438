namespace Quillo.Harness;

/// <summary>A wall clock that moves only when told to. Its time is local time, in every time zone.</summary>
public sealed class TestClock : TimeProvider
{
    /// <summary>Begins on a Wednesday morning, far from any daily or weekly reset.</summary>
    public DateTime Now { get; set; } = new(2030, 5, 15, 10, 0, 0, DateTimeKind.Local);

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => new(Now.Ticks, TimeSpan.Zero);

    public void Advance(TimeSpan span) => Now += span;
}
