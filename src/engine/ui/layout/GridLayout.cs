namespace Quillo.Engine;

/// <summary>Lays its active children out in equal cells, row by row from the top left, and fits around them.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; init; } = 3;

    /// <summary>The size that every child is given.</summary>
    public Vector2 CellSize { get; init; } = new(100, 100);

    /// <summary>The gaps between columns (x) and between rows (y).</summary>
    public Vector2 Spacing { get; init; }

    private protected override void Arrange(List<UiRect> items)
    {
        var step = CellSize + Spacing;
        var rows = (items.Count + Columns - 1) / Columns;
        Rect.Size = Vector2.Max(step * new Vector2(Columns, rows) - Spacing, Vector2.Zero) + Padding.Total;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            Place(items[i], step * new Vector2(i % Columns, i / Columns) + new Vector2(Padding.Left, Padding.Top));
        }
    }
}
