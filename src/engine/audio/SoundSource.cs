namespace Quillo.Engine;

/// <summary>
/// Plays one clip at a time. It keeps time by itself, whatever the time scale and with or without a sound device;
/// an output only has to make <see cref="Playing"/> audible.
/// </summary>
public sealed class SoundSource : Behaviour, ILateFrame
{
    private static readonly PerRun<LiveSet<SoundSource>> playing = new(() => new LiveSet<SoundSource>());

    public static LiveSet<SoundSource> Playing => playing.Value;

    public SoundClip? Clip { get; set; }

    /// <summary>Clearing it lets the current pass finish.</summary>
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Maths.Clamp01(value);
    } = 1;

    /// <summary>0 sounds the same everywhere; 1 comes from where the object is.</summary>
    public float SpatialBlend { get; set; }

    /// <summary>How wide a positional sound is, in degrees: at 0 it can sit in one ear, at 360 it is in both.</summary>
    public float Spread { get; set; }

    public SoundMixer? Output { get; set; }

    public bool IsPlaying => Playing.Contains(this);

    /// <summary>Seconds into the current pass.</summary>
    public float Time { get; private set; }

    /// <summary>Counts the starts, so that an output can tell a new play from one that goes on.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning. Without a clip, or on an inactive object, nothing plays.</summary>
    public void Play()
    {
        if (Clip is not null && IsRunning)
        {
            Time = 0;
            PlayCount++;
            Playing.Add(this);
        }
    }

    public void Stop() => Playing.Remove(this);

    public void OnLateFrame(float deltaTime)
    {
        if (!IsPlaying)
        {
            return;
        }

        Time += Clock.UnscaledDelta;
        if (Clip is not null && Loop)
        {
            Time %= Clip.Length;
        }
        else if (Clip is null || Time >= Clip.Length)
        {
            Stop();
        }
    }

    protected override void OnDisable() => Stop();
}
