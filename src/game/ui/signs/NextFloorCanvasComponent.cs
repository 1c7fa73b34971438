/// <summary>The sign at the drill by which a cleared floor is left.</summary>
public sealed class NextFloorCanvasComponent : Component
{
    public enum NextMode
    {
        NextFloor = 0,
        NextMap = 1,
        ComingSoon = 2,
    }

    /// <summary>Holds the sign and its trigger; inactive until the floor is clear.</summary>
    public required SceneObject canvasParent;

    public required NextFloorCanvas canvas;
    public required ColliderTriggerListener triggerListener;
    public NextMode nextMode;

    /// <summary>Set once the player has chosen to go down.</summary>
    public bool isChangingNextScene;

    /// <summary>The player, while standing in the sign's area.</summary>
    public Entity? enteredPlayer;

    /// <summary>Hears the end of a touch while the player stands in the area.</summary>
    public Action<Vector3>? onTryGoNextFloor;
}
