using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The part of the window that shows the logical screen, in pixels from the bottom left.</summary>
public readonly record struct PortraitArea(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels for each logical pixel.</summary>
    public float Scale => (float)Height / Screen.Height;

    /// <summary>The largest area of the screen's shape that fits the middle of a window.</summary>
    public static PortraitArea Within(int windowWidth, int windowHeight)
    {
        var scale = MathF.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        var (width, height) = ((int)size.X, (int)size.Y);
        return new PortraitArea((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    public Vector2 ToLogical(Vector2 pixel) => (pixel - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;

    internal void DrawHere() => Rlgl.Viewport(X, Y, Width, Height);
}
