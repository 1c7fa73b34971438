namespace Quillo.Engine;

/// <summary>The logical screen: portrait, origin bottom left. The window scales it only when presenting.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Centre => Size / 2;

    /// <summary>The part that nothing covers; a window has no notch, so it is the whole screen.</summary>
    public static (Vector2 Min, Vector2 Max) SafeArea => (Vector2.Zero, Size);
}
