/// <summary>The joystick: a ring where the finger went down, and a knob that follows the finger.</summary>
public sealed class VirtualPadUI : Behaviour
{
    /// <summary>Active only during a touch.</summary>
    public required SceneObject virtualPadRoot;

    public required Picture backGroundObject;

    /// <summary>The knob.</summary>
    public required UiRect padObject;

    /// <summary>How far the knob may move from the root, in screen units.</summary>
    public required float radius;
}
