/// <summary>A placed charge.</summary>
public sealed class ExplosiveItemComponent : Component
{
    /// <summary>The kind that this charge was last set up with.</summary>
    public ExplosiveItemAttribute? attribute;

    public required BoxShape collider;
    public required ColliderTriggerListener triggerListener;

    /// <summary>Lies flat on the floor, and is scaled to show the area of the blast.</summary>
    public required SceneObject rangeSpriteParent;

    public required WorldSprite rangeSprite;
    public float rangeEffectHeigthMultiplier = 2;
    public List<ParticleEmitter> rangeEffects = [];

    /// <summary>A copy of the kind's model, kept between uses.</summary>
    public SceneObject? itemModel;

    /// <summary>The stones that the blast will hit, in order of entry.</summary>
    public List<EntityComponent> hitResourceList = [];

    /// <summary>Seconds since the charge was placed.</summary>
    public float timer;

    /// <summary>The fuse is burning.</summary>
    public bool isPutUp;
}
