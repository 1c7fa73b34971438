/// <summary>A source with the factor, from 0 to 1, by which its play scales the volume setting.</summary>
public sealed class SoundData(SoundSource source)
{
    public readonly SoundSource source = source;
    public float volume = 1;
}
