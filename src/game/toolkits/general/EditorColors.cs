namespace Fennick.General;

/// <summary>The three colours that a tool's panel is drawn in.</summary>
public sealed class EditorColors
{
    public EditorColors()
    {
    }

    public EditorColors(Color color, Color content, Color background)
    {
        Color = color;
        Content = content;
        Background = background;
    }

    public Color Color { get; set; } = Color.Clear;

    public Color Content { get; set; } = Color.Clear;

    public Color Background { get; set; } = Color.Clear;
}
