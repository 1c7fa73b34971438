namespace Quillo.Engine;

/// <summary>Lays its active children out in a row or a column, each at its own size unless it may grow.</summary>
public sealed class StackLayout : Layout
{
    public StackDirection Direction { get; set; } = StackDirection.Down;

    /// <summary>The gap between neighbours.</summary>
    public float Spacing { get; set; }

    /// <summary>Where the children gather when there is room to spare: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether the stack takes the width that its children need.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>Whether the stack takes the height that its children need.</summary>
    public bool FitsHeight { get; set; }

    /// <summary>Whether every child is made as wide as the column, or as tall as the row.</summary>
    public bool StretchesChildren { get; set; }

    private int Along => Direction == StackDirection.Right ? 0 : 1;

    private int Across => 1 - Along;

    private bool FitsLength => Direction == StackDirection.Right ? FitsWidth : FitsHeight;

    private protected override void Arrange(List<UiRect> items)
    {
        var needed = Measure(items) + Padding.Total;
        Rect.Size = new Vector2(FitsWidth ? needed.X : Rect.Width, FitsHeight ? needed.Y : Rect.Height);

        var room = Rect.Size - Padding.Total;
        ResizeItems(items, room);

        var fromTopLeft = new Vector2(Alignment.X, 1 - Alignment.Y);
        var next = (room[Along] - Measure(items)[Along]) * fromTopLeft[Along];
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[Direction == StackDirection.Up ? items.Count - 1 - i : i];
            var corner = (room - item.Size) * fromTopLeft;
            corner[Along] = next;
            Place(item, corner + new Vector2(Padding.Left, Padding.Top));
            next += item.Size[Along] + Spacing;
        }
    }

    private Vector2 Measure(List<UiRect> items)
    {
        var total = Vector2.Zero;
        total[Along] = Spacing * Math.Max(items.Count - 1, 0);
        foreach (var item in items)
        {
            total[Along] += item.Size[Along];
            total[Across] = MathF.Max(total[Across], item.Size[Across]);
        }

        return total;
    }

    private void ResizeItems(List<UiRect> items, Vector2 room)
    {
        var spare = room[Along] - Measure(items)[Along];
        var shares = 0f;
        foreach (var item in items)
        {
            shares += item.Grow;
            spare += item.Grow > 0 ? item.Size[Along] : 0;
        }

        foreach (var item in items)
        {
            var size = item.Size;
            if (item.Grow > 0 && !FitsLength)
            {
                // Whole units, so that rounding noise cannot keep nested layouts resizing one another.
                size[Along] = MathF.Round(MathF.Max(spare, 0) * item.Grow / shares);
            }

            if (StretchesChildren)
            {
                size[Across] = room[Across];
            }

            item.Size = size;
        }
    }
}
