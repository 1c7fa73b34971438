namespace Quillo.Engine;

/// <summary>A mono sound whose samples are made only when something wants to hear them.</summary>
/// <param name="length">Seconds.</param>
/// <param name="render">Fills a silent buffer of that length with samples from -1 to 1. It may run on any thread.</param>
public sealed class SoundClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(() =>
    {
        var buffer = new float[(int)(length * SampleRate)];
        render(buffer);
        return buffer;
    });

    public string Name => name;

    public float Length => length;

    public float[] Samples => samples.Value;

    /// <summary>The samples have been made, so that asking for them costs nothing.</summary>
    public bool IsRendered => samples.IsValueCreated;

    public override string ToString() => name;
}
