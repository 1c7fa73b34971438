namespace Quillo.Engine;

/// <summary>Positions the children of its rectangle, and does so again only after something has changed.</summary>
public abstract class Layout : Widget
{
    private readonly List<UiRect> items = [];
    private Insets padding;
    private bool isDue;

    public Insets Padding
    {
        get => padding;
        set
        {
            padding = value;
            Invalidate();
        }
    }

    internal void Invalidate()
    {
        if (!isDue)
        {
            isDue = true;
            LayoutQueue.Add(this);
        }
    }

    internal virtual void OnChildMoved()
    {
    }

    internal void Run()
    {
        if (this.IsAlive())
        {
            CollectItems();
            Arrange(items);
        }

        // Cleared last, so that the sizes set by this very pass do not ask for another.
        isDue = false;
    }

    /// <summary>Places the children that are active and take part in layout, given in sibling order.</summary>
    private protected abstract void Arrange(List<UiRect> items);

    /// <summary>Puts an item's top-left corner at a distance right of and below that of this rectangle.</summary>
    private protected static void Place(UiRect item, Vector2 corner)
    {
        var area = item.CurrentArea;
        item.Pin(Anchor.TopLeft, new Vector2(corner.X - area.Min.X, -corner.Y - area.Max.Y));
    }

    private protected override void Attach(UiRect rect)
    {
        rect.Layout = this;
        SceneObject.ChildrenChanged += Invalidate;
        Invalidate();
    }

    private void CollectItems()
    {
        items.Clear();
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child is { IsActive: true, IsDoomed: false } && child.Get<UiRect>() is { IgnoresLayout: false } item)
            {
                items.Add(item);
            }
        }
    }
}
