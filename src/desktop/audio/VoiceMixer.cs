/*
 * Keeps one voice for each play of a source and sums the voices into the buffer that the device
 * asks for. Update matches voices to the playing sources: it releases those whose play is over,
 * begins the missing ones and refreshes gains. Mix adds up the voices and forgets the ended ones.
 * Both hold the gate, since they share the list of voices.
 */
namespace Quillo.Desktop;

/// <summary>Turns the playing sources into stereo samples. The game's thread updates it; the device's thread drains it.</summary>
internal sealed class VoiceMixer
{
    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly Dictionary<SoundSource, (Voice Voice, int PlayCount)> voiceOf = [];
    /// <summary>
    /// Plays of the same clip share one task, so its samples are fetched only once.
    /// </summary>
    private readonly Dictionary<SoundClip, Task<float[]>> samplesOf = [];
    private readonly Limiter limiter = new();

    public void Update()
    {
        lock (gate)
        {
            foreach (var (source, play) in voiceOf)
            {
                // A changed PlayCount means a new play: the old voice is let go, and the loop
                // below begins another.
                if (!source.IsPlaying || source.PlayCount != play.PlayCount)
                {
                    play.Voice.Release();
                    // A Dictionary allows removal while it is enumerated. The voice itself stays
                    // in the list, so Mix can still fade it out.
                    voiceOf.Remove(source);
                }
            }

            foreach (var source in SoundSource.Playing)
            {
                if (source.Clip is { } clip)
                {
                    var voice = voiceOf.TryGetValue(source, out var play) ? play.Voice : Begin(source, clip);
                    (voice.WantedGain, voice.Loops) = (GainOf(source), source.Loop);
                }
            }
        }
    }

    public void Mix(Span<Vector2> frames)
    {
        // Voices add to what the buffer holds, so it must start at zero.
        frames.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
            {
                voice.MixInto(frames);
            }

            voices.RemoveAll(static voice => voice.HasEnded);
        }

        // Only Mix uses the limiter, so it can run after the gate is open.
        limiter.Apply(frames);
    }

    /// <summary>A positional sound comes from where it shows on screen, and fades as it leaves the screen.</summary>
    private static Vector2 GainOf(SoundSource source)
    {
        var placed = Vector2.One;
        if (source.SpatialBlend > 0 && Camera.Main is { } camera)
        {
            var offCentre = (camera.WorldToScreen(source.SceneObject.Position).AsVector2() - Screen.Centre) / Screen.Centre;
            // Halfway to the right edge with no spread, pan is 0.5, and (0.5, 1.5) is capped to
            // (0.5, 1). A spread of 360 removes the pan.
            var pan = Math.Clamp(offCentre.X, -1, 1) * (1 - source.Spread / 360);
            placed = Vector2.Min(Vector2.One, new(1 - pan, 1 + pan)) / MathF.Max(1, offCentre.LengthSquared());
        }

        return Maths.Lerp(Vector2.One, placed, source.SpatialBlend) * source.Volume * (source.Output?.Volume ?? 1);
    }

    private Voice Begin(SoundSource source, SoundClip clip)
    {
        var voice = new Voice(SamplesOf(clip));
        voices.Add(voice);
        voiceOf[source] = (voice, source.PlayCount);
        return voice;
    }

    /// <summary>A clip that is made already plays at once.</summary>
    private Task<float[]> SamplesOf(SoundClip clip) => samplesOf.TryGetValue(clip, out var samples)
        ? samples
        : samplesOf[clip] = clip.IsRendered ? Task.FromResult(clip.Samples) : Task.Run(() => clip.Samples);
}
