namespace Quillo.Assets;

/// <summary>
/// How loud sound seems, in LUFS: the power of the samples after a filter that weighs frequencies as the ear does,
/// with little of the bass and a lift of the highs (K-weighting), summed over the channels.
/// </summary>
public static class Loudness
{
    private const int Rate = SoundClip.SampleRate;
    private const int Block = Rate * 4 / 10;
    private const double Silence = -70;
    private const double RelativeGate = -10;

    /// <summary>Of a whole piece: the mean of its 400 ms blocks, overlapping by three quarters, without its silences and
    /// whatever lies 10 LU under the rest.</summary>
    /// <param name="loops">The piece goes round, so that its end leads into its start.</param>
    public static double Integrated(IReadOnlyList<float[]> channels, bool loops = false)
    {
        var powers = BlockPowers(channels, loops, hop: Block / 4, lastStart: channels[0].Length - Block);
        double[] audible = [.. powers.Where(power => LufsOf(power) > Silence)];
        if (audible.Length == 0)
        {
            return double.NegativeInfinity;
        }

        var gate = LufsOf(audible.Average()) + RelativeGate;
        return LufsOf(audible.Where(power => LufsOf(power) > gate).Average());
    }

    /// <summary>Of a short sound: its loudest 400 ms, as the ear takes in a sound that is over sooner.</summary>
    public static double Momentary(IReadOnlyList<float[]> channels) =>
        LufsOf(BlockPowers(channels, loops: false, hop: Rate / 100, lastStart: channels[0].Length - 1).Max());

    private static double LufsOf(double power) => -0.691 + (10 * Math.Log10(power));

    /// <summary>
    /// The weighted power of each block, summed over the channels. A loop's blocks go round; those of a sound that
    /// ends begin up to a last start, and what they reach past the end is silence.
    /// </summary>
    private static double[] BlockPowers(IReadOnlyList<float[]> channels, bool loops, int hop, int lastStart)
    {
        var length = channels[0].Length;
        var count = loops ? length / hop : (Math.Max(0, lastStart) / hop) + 1;
        var powers = new double[count];
        foreach (var channel in channels)
        {
            double[] squares = [.. Weighted(channel, loops).Select(sample => sample * sample)];
            for (var block = 0; block < count; block++)
            {
                double sum = 0;
                for (var i = block * hop; i < (block * hop) + Block; i++)
                {
                    sum += loops ? squares[i % length] : i < length ? squares[i] : 0;
                }

                powers[block] += sum / Block;
            }
        }

        return powers;
    }

    /// <summary>A high shelf of +4 dB from about 1.7 kHz, then a high pass at about 38 Hz.</summary>
    private static double[] Weighted(float[] samples, bool loops)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / Rate);
        var q = 0.7071752369554196;
        var high = Math.Pow(10, 3.999843853973347 / 20);
        var band = Math.Pow(high, 0.4996667741545416);
        var norm = 1 + (k / q) + (k * k);
        var shelf = new Biquad(
            (high + (band * k / q) + (k * k)) / norm, 2 * ((k * k) - high) / norm, (high - (band * k / q) + (k * k)) / norm,
            2 * ((k * k) - 1) / norm, (1 - (k / q) + (k * k)) / norm);

        k = Math.Tan(Math.PI * 38.13547087602444 / Rate);
        q = 0.5003270373238773;
        norm = 1 + (k / q) + (k * k);
        var highPass = new Biquad(1, -2, 1, 2 * ((k * k) - 1) / norm, (1 - (k / q) + (k * k)) / norm);

        var weighted = new double[samples.Length];

        // A loop is heard over and over, so the filters settle on one pass before they are measured on the next.
        for (var pass = loops ? 0 : 1; pass < 2; pass++)
        {
            for (var i = 0; i < samples.Length; i++)
            {
                weighted[i] = highPass.Next(shelf.Next(samples[i]));
            }
        }

        return weighted;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = (b0 * x) + (b1 * x1) + (b2 * x2) - (a1 * y1) - (a2 * y2);
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
