namespace Quillo.Assets;

public static partial class Icons
{
    public static Sprite JoystickRing { get; } = Load("joystick-ring");

    public static Sprite JoystickKnob { get; } = Load("joystick-knob");

    public static Sprite SwipeLoop { get; } = Load("swipe-loop");
}
