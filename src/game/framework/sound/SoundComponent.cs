/// <summary>The audio outputs of the game scene, of which it has one set.</summary>
public sealed class SoundComponent : Component
{
    public required SoundSource bgm;

    /// <summary>What every effect source is a copy of.</summary>
    public required Template<SoundSource> se;

    public required SoundSource ambient;

    /// <summary>The bus of all effect sources.</summary>
    public required SoundMixer audioMixer;
}
