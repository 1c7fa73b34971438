/// <summary>A pick-up lying on the floor.</summary>
public sealed class FieldItemComponent : Component
{
    public required AFieldItem fieldItem;

    /// <summary>All that is visible of the item; scaled when it appears and when it is taken.</summary>
    public required SceneObject model;

    public required Shape collider;
    public required ColliderTriggerListener triggerListener;

    /// <summary>The player touches the item and has not been offered it yet.</summary>
    public bool isHit;
}
