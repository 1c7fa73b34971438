namespace Quillo;

/// <summary>Retires its entity when a time is up.</summary>
public sealed class LifeTimeComponent : Component
{
    public bool enabled = true;

    /// <summary>Seconds until the entity is retired.</summary>
    public float lifetime = 3;

    /// <summary>Seconds counted since the entity came into play.</summary>
    public float timeCount;
}
