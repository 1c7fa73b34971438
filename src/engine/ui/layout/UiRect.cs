namespace Quillo.Engine;

/// <summary>
/// Gives a scene object a rectangle, hung on anchors in its parent's rectangle. The object's own position is the
/// rectangle's pivot, so on an overlay canvas <see cref="SceneObject.Position"/> is a point of the screen.
/// Reading a position or a size first settles any layout that is due.
/// </summary>
public sealed class UiRect : Behaviour
{
    private Vector2 anchorMin = Anchor.Centre;
    private Vector2 anchorMax = Anchor.Centre;
    private Vector2 pivot = Anchor.Centre;
    private Vector2 sizeBeyondAnchors = new(100, 100);
    private Vector2 size = new(100, 100);

    /// <summary>The point of the parent's space from which the anchored position is measured.</summary>
    private Vector2 origin;

    /// <summary>The point that is positioned, and that the rectangle turns and scales about.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            FollowParent();
            Reshaped();
        }
    }

    /// <summary>The pivot's offset from the anchors; y points up.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            LayoutQueue.Settle();
            return LocalPoint - origin;
        }
        set
        {
            LocalPoint = origin + value;
            ParentRect?.Layout?.OnChildMoved();
        }
    }

    public Vector2 Size
    {
        get
        {
            LayoutQueue.Settle();
            return size;
        }
        set => Resize(value);
    }

    public float Width
    {
        get => Size.X;
        set => Resize(size with { X = value });
    }

    public float Height
    {
        get => Size.Y;
        set => Resize(size with { Y = value });
    }

    /// <summary>The rectangle in its own space, in which the pivot is at zero.</summary>
    public Area Area
    {
        get
        {
            LayoutQueue.Settle();
            return CurrentArea;
        }
    }

    /// <summary>The upright rectangle that this one covers on the screen, if it is on an overlay canvas.</summary>
    public Area ScreenArea => Area.Transform(FlatPose.ToWorld(SceneObject));

    /// <summary>In a stack of fixed length, this rectangle's share of the room that the others leave.</summary>
    public float Grow { get; set; }

    /// <summary>Whether the parent's layout passes this rectangle by, as it would a background or a badge.</summary>
    public bool IgnoresLayout { get; set; }

    internal Area CurrentArea => new(-pivot * size, (Vector2.One - pivot) * size);

    internal Layout? Layout { get; set; }

    internal Graphic? Graphic { get; set; }

    internal UiGroup? Group { get; set; }

    internal ClipMask? Mask { get; set; }

    internal Canvas? Canvas { get; set; }

    internal PointerTarget? Target { get; set; }

    private UiRect? ParentRect => SceneObject.Parent?.Get<UiRect>();

    private Vector2 LocalPoint
    {
        get => SceneObject.LocalPosition.AsVector2();
        set => SceneObject.LocalPosition = new Vector3(value, SceneObject.LocalPosition.Z);
    }

    /// <summary>The object's rectangle, which is added if it has none.</summary>
    public static UiRect Of(SceneObject sceneObject) => sceneObject.Get<UiRect>() ?? sceneObject.Add(new UiRect());

    /// <summary>Hangs the rectangle on one point of its parent, keeping its size.</summary>
    public void Pin(Vector2 anchor, Vector2 position)
    {
        anchorMin = anchorMax = anchor;
        sizeBeyondAnchors = size;
        FollowParent();
        AnchoredPosition = position;
    }

    /// <summary>Makes the rectangle span a part of its parent, less the insets, whatever the parent's size.</summary>
    public void Span(Vector2 min, Vector2 max, Insets insets = default)
    {
        (anchorMin, anchorMax) = (min, max);
        sizeBeyondAnchors = -insets.Total;
        FollowParent();
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - insets.Total * pivot;
    }

    /// <summary>Makes the rectangle cover its parent, less the insets.</summary>
    public void Stretch(Insets insets = default) => Span(Vector2.Zero, Vector2.One, insets);

    /// <summary>The point of the screen at which a point of the rectangle, given as in <see cref="Anchor"/>, is seen.</summary>
    public Vector2 ScreenPoint(Vector2 fraction)
    {
        var (point, canvas) = (Area.At(fraction), SceneObject.FindInParents<Canvas>());
        var onCanvas = Vector2.Transform(point, FlatPose.ToWorld(SceneObject, canvas?.SceneObject));
        return canvas?.ToScreen(onCanvas) ?? onCanvas;
    }

    internal override void OnAdded()
    {
        FollowParent();
        Reshaped();
    }

    internal override void OnParentChanged(bool keptWorldPose)
    {
        var kept = LocalPoint;
        FollowParent();
        if (keptWorldPose)
        {
            LocalPoint = kept;
        }
    }

    private void Resize(Vector2 newSize)
    {
        sizeBeyondAnchors += newSize - size;
        SetSize(newSize);
    }

    private void FollowParent()
    {
        var parent = ParentRect?.CurrentArea ?? default;
        var anchors = new Area(parent.At(anchorMin), parent.At(anchorMax));
        var newOrigin = anchors.At(pivot);
        if (newOrigin != origin)
        {
            LocalPoint = LocalPoint - origin + newOrigin;
            origin = newOrigin;
        }

        SetSize(anchors.Size + sizeBeyondAnchors);
    }

    private void SetSize(Vector2 newSize)
    {
        if (newSize != size)
        {
            size = newSize;
            Reshaped();
        }
    }

    private void Reshaped()
    {
        var children = SceneObject.Children;
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Get<UiRect>()?.FollowParent();
        }

        Layout?.Invalidate();
        ParentRect?.Layout?.Invalidate();
    }
}
