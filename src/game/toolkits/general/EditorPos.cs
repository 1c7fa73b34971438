namespace Fennick.General;

/// <summary>A running size in pixels that a tool's layout grows column by column and row by row.</summary>
public record struct EditorPos(float width, float height)
{
    public EditorPos(Vector2 size)
        : this(size.X, size.Y)
    {
    }

    public readonly float Width => width;

    public readonly float Height => height;

    public readonly Vector2 Vector2 => new(width, height);

    public void AddColumn(float add) => width += add;

    public void AddRow(float add) => height += add;
}
