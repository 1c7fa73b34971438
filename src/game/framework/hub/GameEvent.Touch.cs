namespace Quillo;

// The first finger, in screen pixels.
public sealed partial class GameEvent
{
    /// <summary>Switches touch input on or off.</summary>
    public Action<bool>? onEnableTounch;

    /// <summary>A finger came down at a screen position.</summary>
    public Action<Vector3>? onOneTouchBegin;

    /// <summary>The finger moved to a screen position.</summary>
    public Action<Vector3>? onOneTouchMove;

    /// <summary>The finger rests at a screen position.</summary>
    public Action<Vector3>? onOneTouchStayed;

    /// <summary>The finger lifted at a screen position, which also confirms the action of an area.</summary>
    public Action<Vector3>? onOneTouchEnded;

    /// <summary>A second tap followed a first one closely.</summary>
    public Action<Vector3>? onDoubleTouch;

    /// <summary>The finger has rested long enough to count as a long press.</summary>
    public Action<Vector3>? onLongTouchBegin;

    /// <summary>The system took the touch away.</summary>
    public Action<Vector3>? onOneTouchCanceled;
}
