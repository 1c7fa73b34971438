/// <summary>The burst of a breaking stone.</summary>
public sealed class VFXDestroyedDebris : Behaviour
{
    public required ParticleEmitter vfxDebris;
    public required ParticleEmitter vfxSmoke;

    public void Play(Color color)
    {
        // The colour is set before either emitter starts, so the particles of this burst already
        // carry it.
        vfxDebris.StartColor = color;
        vfxSmoke.StartColor = color;
        vfxDebris.Play();
        vfxSmoke.Play();
    }
}
