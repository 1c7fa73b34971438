namespace Quillo.Desktop;

/// <summary>One play of a clip, on its way to the speakers.</summary>
/// <param name="samples">A tune takes a moment to synthesise; the voice is silent until it is ready.</param>
internal sealed class Voice(Task<float[]> samples)
{
    /// <summary>Gains glide by at most this much a sample, so that a change or a stop does not click.</summary>
    private const float GainStep = 1f / (0.02f * SoundClip.SampleRate);

    /// <summary>The speakers lag behind the game, so a clip this near its end is heard out although its source is done.</summary>
    private const int TailSamples = SoundClip.SampleRate / 8;

    private Vector2? gain;
    private int position;
    private bool isReleased;

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    public bool Loops { get; set; }

    public bool HasEnded { get; private set; }

    public void Release() => (isReleased, Loops) = (true, false);

    public void MixInto(Span<Vector2> frames)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            HasEnded = isReleased;
            return;
        }

        float[] clip = samples.Result;
        bool isCut = isReleased && clip.Length - position > TailSamples;
        var wanted = isCut ? Vector2.Zero : WantedGain;
        var now = gain ?? wanted;
        for (int i = 0; i < frames.Length && position < clip.Length; i++)
        {
            now += Vector2.Clamp(wanted - now, new(-GainStep), new(GainStep));
            frames[i] += now * clip[position++];
            position = Loops ? position % clip.Length : position;
        }

        gain = now;
        HasEnded = position == clip.Length || (isCut && now == Vector2.Zero);
    }
}
