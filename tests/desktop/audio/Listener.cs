using Quillo.Desktop;

namespace Quillo.Tests;

/// <summary>Hears a game as its speakers do: after every frame, the mixer's next block of samples.</summary>
internal sealed class Listener : IDisposable
{
    /// <summary>A frame's worth of samples.</summary>
    public const int BlockSize = SoundClip.SampleRate / Runtime.FramesPerSecond;

    private readonly Headless game;
    private readonly VoiceMixer mixer = new();
    private readonly Vector2[] block = new Vector2[BlockSize];

    public Listener(Headless game)
    {
        this.game = game;
        game.Stepped += Hear;
    }

    /// <summary>Left and right, sample by sample.</summary>
    public List<Vector2> Heard { get; } = [];

    /// <summary>The loudest sample of either side.</summary>
    public static float PeakOf(IEnumerable<Vector2> samples) =>
        samples.Select(sample => MathF.Max(MathF.Abs(sample.X), MathF.Abs(sample.Y))).DefaultIfEmpty(0).Max();

    /// <summary>The left and the right side apart, as loudness is measured.</summary>
    public static float[][] ChannelsOf(IEnumerable<Vector2> samples) =>
        [[.. samples.Select(sample => sample.X)], [.. samples.Select(sample => sample.Y)]];

    public void Dispose() => game.Stepped -= Hear;

    private void Hear()
    {
        mixer.Update();
        mixer.Mix(block);
        Heard.AddRange(block);
    }
}
