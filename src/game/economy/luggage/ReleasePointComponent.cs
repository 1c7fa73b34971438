/// <summary>A quay, on a storage's entity, where luggage is handed in and shipped away.</summary>
public sealed class ReleasePointComponent : Component
{
    /// <summary>The release area; off while the ship is away.</summary>
    public required Shape collider;

    public required ColliderTriggerListener listener;

    /// <summary>The ship.</summary>
    public required SceneObject rendererTransform;

    /// <summary>Where carriers hand their luggage in.</summary>
    public required SceneObject picManCollectPoint;

    /// <summary>Where carriers walk off to afterwards.</summary>
    public required SceneObject picManDespawnPoint;

    public EntityComponent? dollarPutPointEC;
}
