namespace Quillo.Assets;

/// <summary>
/// Mixes tones and noise into the samples of a clip. Everything begins and ends in silence, so nothing clicks; in
/// a looping clip, what rings past the end goes on at the start. Times are seconds, frequencies hertz.
/// </summary>
public sealed class Synth
{
    private const float Rate = SoundClip.SampleRate;
    private const float LastFade = 0.02f;
    private const float Inaudible = 1e-4f;

    private readonly float[] samples;
    private readonly bool loops;
    private int noises;

    private Synth(float[] samples, bool loops) => (this.samples, this.loops) = (samples, loops);

    /// <param name="peak">The loudest sample of the finished clip.</param>
    public static SoundClip Clip(string name, float length, float peak, Action<Synth> play, bool loops = false) =>
        Make(name, length, play, loops, samples => peak / samples.Max(MathF.Abs));

    /// <summary>A loop that is set by how loud it sounds over its whole length, as music is, rather than by its peak.</summary>
    /// <param name="loudness">In LUFS.</param>
    public static SoundClip Loop(string name, float length, double loudness, Action<Synth> play) =>
        Make(name, length, play, loops: true, samples =>
            (float)Math.Pow(10, (loudness - Loudness.Integrated([samples], loops: true)) / 20));

    private static SoundClip Make(string name, float length, Action<Synth> play, bool loops, Func<float[], float> gainOf) =>
        new(name, length, samples =>
        {
            var synth = new Synth(samples, loops);
            play(synth);
            synth.Finish(gainOf(samples));
        });

    /// <param name="slideTo">The frequency at the end, if the pitch glides.</param>
    public Synth Tone(Timbre timbre, float frequency, float length, float at = 0, float gain = 1, float? slideTo = null)
    {
        var partials = Array.FindAll(timbre.Partials, partial => partial.Ratio * frequency < Rate / 2);
        float[] levels = [.. partials.Select(partial => gain * partial.Gain)];
        float[] fades = [.. partials.Select(partial => MathF.Exp(-partial.Decay / Rate))];
        var count = (int)(length * Rate);
        var glide = Math.Pow((slideTo ?? frequency) / frequency, 1.0 / count);
        var step = Math.Tau * frequency / Rate;
        double phase = 0;
        var (rate, depth) = timbre.Vibrato;
        for (var i = 0; i < count; i++, step *= glide)
        {
            var time = i / Rate;
            float sum = 0;
            for (var p = 0; p < partials.Length; p++)
            {
                sum += levels[p] > Inaudible ? (levels[p] *= fades[p]) * (float)Math.Sin(phase * partials[p].Ratio) : 0;
            }

            Mix(at, i, sum * Envelope(time, length, timbre.Attack, timbre.Release));
            phase += depth == 0 ? step : step * (1 + depth * MathF.Sin(MathF.Tau * rate * time));
        }

        return this;
    }

    /// <summary>Notes such as "C5 E5 G5", one after another.</summary>
    public Synth Run(Timbre timbre, string notes, float spacing, float length, float at = 0, float gain = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Tone(timbre, Pitch.Of(note), length, at + index * spacing, gain);
        }

        return this;
    }

    /// <summary>Noise in a band around a frequency.</summary>
    /// <param name="decay">By a factor of e this many times a second.</param>
    public Synth Hiss(
        float frequency, float length, float at = 0, float gain = 1, float decay = 0, float attack = 0.003f,
        float? slideTo = null)
    {
        noises++;
        float low = 0, band = 0;
        for (var i = 0; i < (int)(length * Rate); i++)
        {
            var time = i / Rate;
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(frequency, slideTo ?? frequency, time / length) / Rate);
            low += tuning * band;
            band += tuning * (Noise.Hash(i, noises) * 2 - 1 - low - band);

            // A narrow band holds little of the noise; this keeps every band about as loud as a tone.
            var level = gain * MathF.Exp(-decay * time) / MathF.Sqrt(tuning);
            Mix(at, i, band * level * Envelope(time, length, attack, release: length / 3));
        }

        return this;
    }

    /// <summary>Adds fainter repeats of everything so far, as a room would.</summary>
    public Synth Echo(float delay, float gain, int repeats = 3)
    {
        float[] dry = [.. samples];
        for (var repeat = 1; repeat <= repeats; repeat++)
        {
            var level = MathF.Pow(gain, repeat);
            for (var i = 0; i < dry.Length; i++)
            {
                Mix(delay * repeat, i, dry[i] * level);
            }
        }

        return this;
    }

    private static float Envelope(float time, float length, float attack, float release) =>
        Ease.InOut(MathF.Min(time / attack, (length - time) / release));

    private void Mix(float start, int offset, float value)
    {
        var index = (int)(start * Rate) + offset;
        if (loops || index < samples.Length)
        {
            samples[index % samples.Length] += value;
        }
    }

    private void Finish(float gain)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= loops ? gain : gain * Ease.InOut((samples.Length - 1 - i) / Rate / LastFade);
        }
    }
}
