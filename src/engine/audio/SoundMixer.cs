namespace Quillo.Engine;

/// <summary>A bus that sources play through, with a volume and named parameters.</summary>
public sealed class SoundMixer
{
    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    public Dictionary<string, float> Parameters { get; } = [];
}
