/// <summary>A stack of dollars that the player picks up by walking into it.</summary>
public sealed class DollarStackComponent : Component
{
    public required Shape collider;
    public required ColliderTriggerListener listener;
    public required Body rigidbody;

    /// <summary>The put point it lies on, if any.</summary>
    public DollarPutPointComponent? putPoint;

    /// <summary>Whether its trigger is wired, which happens once for the life of the object.</summary>
    internal bool isWired;
}
