/// <summary>A sign on the floor by which the floor map is opened.</summary>
public sealed class ShowMapCanvasComponent : Component
{
    public required ShowMapCanvas canvas;
    public required ColliderTriggerListener triggerListener;

    /// <summary>The player, while standing in the sign's area and not yet answered.</summary>
    public Entity? enteredPlayer;

    /// <summary>Hears the end of a touch while the player stands in the area.</summary>
    public Action<Vector3>? onTryShowMapCanvas;
}
