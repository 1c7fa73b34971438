/// <summary>The chips and sparks of a pickaxe's hit.</summary>
public sealed class VFXHitDebrisPlayer : Behaviour
{
    public required ParticleEmitter vfxDebris;
    public required ParticleEmitter vfxSpark;

    public void Play(Color color)
    {
        vfxDebris.StartColor = color;
        vfxDebris.Play();
        vfxSpark.Play();
    }
}
