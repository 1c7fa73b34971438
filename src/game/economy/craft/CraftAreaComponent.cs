/// <summary>An area that takes items from the player's stock until it can produce its craft object.</summary>
public sealed class CraftAreaComponent : Component
{
    public BoxShape? collider;
    public required ColliderTriggerListener listener;

    /// <summary>Seconds left before deliveries may start.</summary>
    public float waitTimer;

    /// <summary>Seconds since the last delivery.</summary>
    public float deliverTimer;

    public bool isStay;
    public required RequireResourceAttribute requireAttribute;
}
