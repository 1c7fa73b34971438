namespace Quillo.Desktop;

/// <summary>
/// Keeps the sum of the voices under the ceiling without bending its wave. The output runs a few milliseconds behind
/// the input, so the gain can fall smoothly before a loud moment arrives; it rises again over a few hundred
/// milliseconds. A sum that stays under the ceiling passes untouched.
/// </summary>
internal sealed class Limiter
{
    /// <summary>About -1 dBFS: the loudest sample that leaves.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>How many samples the output runs behind, about 3 ms: the time in which the gain falls.</summary>
    public const int Delay = 128;

    private const int Window = Delay + 1;

    /// <summary>A gain this near the one it recovers to takes it, so that the sound is left untouched again.</summary>
    private const double Nearly = 1e-5;

    /// <summary>The share of the way back to full gain that the gain goes in a sample: most of it in half a second.</summary>
    private static readonly double Recovery = 1 - Math.Exp(-1 / (0.15 * SoundClip.SampleRate));

    // Rings of the latest samples: each one's input, the gain that it needs, and the gain as it recovers.
    private readonly Vector2[] inputs = new Vector2[Window];
    private readonly float[] needs = [.. Enumerable.Repeat(1f, Window)];
    private readonly double[] gains = [.. Enumerable.Repeat(1.0, Window)];
    private int newest;
    private double gain = 1;

    /// <summary>How many of the needed gains are under one: mostly none, and then the ring need not be searched.</summary>
    private int loud;

    public void Apply(Span<Vector2> frames)
    {
        var sum = gains.Sum();
        foreach (ref var frame in frames)
        {
            var peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            loud -= needs[newest] < 1 ? 1 : 0;
            needs[newest] = peak > Ceiling ? Ceiling / peak : 1;
            loud += needs[newest] < 1 ? 1 : 0;

            // Every gain in the averaged ring is at most what the oldest input needs, so their mean is too.
            double lowest = loud == 0 ? 1 : Lowest(needs);
            gain = lowest < gain ? lowest : gain + ((lowest - gain) * Recovery);
            gain = lowest - gain < Nearly ? lowest : gain;
            sum += gain - gains[newest];
            gains[newest] = gain;

            var oldest = (newest + 1) % Window;
            (inputs[newest], frame) = (frame, inputs[oldest] * (float)(sum / Window));
            newest = oldest;
        }
    }

    private static float Lowest(float[] values)
    {
        float lowest = 1;
        foreach (var value in values)
        {
            lowest = MathF.Min(lowest, value);
        }

        return lowest;
    }
}
