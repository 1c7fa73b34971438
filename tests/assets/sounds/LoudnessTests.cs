/*
 * Compares the loudness meter with values worked out by hand for pure sine tones, which the helper
 * builds at the clips' sample rate.
 */
namespace Quillo.Tests;

public class LoudnessTests
{
    /// <summary>
    /// A tenth of the amplitude takes off 20 dB, and a second equal channel doubles the power,
    /// which adds 3.01 dB.
    /// </summary>
    [Theory]
    [InlineData(1, 1, -3.01)]
    [InlineData(0.1, 1, -23.01)]
    [InlineData(1, 2, 0)]
    public void AToneOf1kHzMeasuresAsTheStandardHasIt(float amplitude, int channels, double lufs)
    {
        float[][] tone = [.. Enumerable.Repeat(Tone(amplitude, hertz: 997, seconds: 3), channels)];

        // At 997 Hz, 3 seconds hold 2991 whole cycles, so the looped tone joins without a break
        // and must measure the same.
        Assert.Equal(lufs, Loudness.Integrated(tone), precision: 1);
        Assert.Equal(lufs, Loudness.Integrated(tone, loops: true), precision: 1);
        Assert.Equal(lufs, Loudness.Momentary(tone), precision: 1);
    }

    [Fact]
    public void AShortSoundCountsTheSilenceAfterItAndABassNoteCountsLess()
    {
        Assert.Equal(-3.01 + (10 * Math.Log10(0.25)), Loudness.Momentary([Tone(1, hertz: 997, seconds: 0.1f)]), precision: 1);

        // Unweighted, a full-scale tone would measure -3.7 LUFS; the weighting takes about 5.6 dB off 40 Hz.
        Assert.Equal(-9.26, Loudness.Integrated([Tone(1, hertz: 40, seconds: 3)]), precision: 1);
    }

    private static float[] Tone(float amplitude, double hertz, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * SoundClip.SampleRate))
            .Select(i => amplitude * (float)Math.Sin(Math.Tau * hertz * i / SoundClip.SampleRate))];
}
