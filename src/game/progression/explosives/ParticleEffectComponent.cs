/// <summary>A particle effect and the sound that goes with it.</summary>
public sealed class ParticleEffectComponent : Component
{
    public required ParticleEmitter particleSystem;
    public SoundClip? seAudioClip;
}
