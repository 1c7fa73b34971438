/// <summary>A place where carried drops are handed in.</summary>
public abstract class AReleasePoint : Component
{
    /// <summary>The world position, kept from the moment of spawning.</summary>
    public Vector3 position;

    public required Shape collider;
    public required ColliderTriggerListener listener;
    public DropItemAttribute? dropItemAttribute;
    public SceneObject? minionDespawnPoint;
    public SceneObject? minionDespawnCollectPoint;
}
