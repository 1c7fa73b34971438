/// <summary>The sensor with which a figure notices the stones around it.</summary>
public sealed class CollectorColliderComponent : Component
{
    public required Shape collider;
    public required ColliderTriggerListener listener;

    /// <summary>The stone that the figure would mine if it stopped now.</summary>
    public NaturalResourceComponent? nearResource;

    /// <summary>The stones inside the sensor, in order of entry.</summary>
    public List<NaturalResourceComponent> HitResourceList = [];
}
