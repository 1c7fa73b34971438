namespace Quillo;

/// <summary>The size of the screen that layouts are drawn for, and of the one in use, in pixels.</summary>
public static class GameUtils
{
    public static readonly Vector2 BASE_SAFEAREA_SIZE = new(1080, 1920);
    public static readonly Vector2 SCREEN_SIZE = Screen.Size;
}
