namespace Quillo.Assets;

public static partial class Icons
{
    public static Sprite JoystickRing { get; } = Load("joystick-ring");

    public static Sprite JoystickKnob { get; } = Load("joystick-knob");

    public static Sprite SwipeLoop { get; } = Load("swipe-loop");

    /// <summary>A white pin, to be tinted, whose point turns toward a place off the screen.</summary>
    public static Sprite MarkerPin { get; } = Load("marker-pin");
}
