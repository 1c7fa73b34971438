namespace Quillo.Engine;

/// <summary>Stands in for the motor that a desktop lacks: it only remembers the last request.</summary>
public sealed class RecordingVibrator : IVibrator
{
    public int SdkLevel { get; init; } = 28;

    /// <summary>The last request: one duration, or a pattern. Empty before the first and after a cancel.</summary>
    public IReadOnlyList<long> Last { get; private set; } = [];

    public int LastRepeat { get; private set; } = -1;

    public void Vibrate(long milliseconds) => Vibrate([milliseconds], -1);

    public void Vibrate(long[] pattern, int repeat) => (Last, LastRepeat) = (pattern, repeat);

    public void Cancel() => Vibrate([], -1);
}
