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

    /// <summary>A clip that has gone round ends where it begins, not in silence.</summary>
    private bool hasLooped;

    /// <summary>Left and right.</summary>
    public Vector2 WantedGain { get; set; }

    public bool Loops { get; set; }

    public bool HasEnded { get; private set; }

    public void Release() => isReleased = true;

    public void MixInto(Span<Vector2> frames)
    {
        if (!samples.IsCompletedSuccessfully)
        {
            HasEnded = isReleased;
            return;
        }

        var clip = samples.Result;
        hasLooped |= Loops;

        // A one-shot near its end is heard out; a loop has no quiet end, so it goes on round while it glides to silence.
        var isCut = isReleased && (hasLooped || clip.Length - position > TailSamples);
        var now = gain ?? (isCut ? Vector2.Zero : WantedGain);
        for (var i = 0; i < frames.Length && !HasEnded; i++)
        {
            var wanted = isCut ? Vector2.Zero : WantedGain;
            now += Vector2.Clamp(wanted - now, new(-GainStep), new(GainStep));
            frames[i] += now * clip[position++];
            if (position == clip.Length && (Loops || (hasLooped && now != Vector2.Zero)))
            {
                position = 0;
                isCut |= !Loops;
            }

            HasEnded = position == clip.Length || (isCut && now == Vector2.Zero);
        }

        gain = now;
    }
}
