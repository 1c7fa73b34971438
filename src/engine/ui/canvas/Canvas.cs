namespace Quillo.Engine;

/// <summary>
/// The root of a tree of widgets that is drawn, and hit, as one layer. A canvas inside another is a layer of its own.
/// </summary>
public sealed class Canvas : Widget
{
    private static readonly PerRun<CanvasList> Active = new(() => new CanvasList());

    private int sortingOrder;

    public CanvasSpace Space { get; init; }

    /// <summary>A higher order is drawn later and hit first. Among equals, the canvas built last is on top.</summary>
    public int SortingOrder
    {
        get => sortingOrder;
        set
        {
            sortingOrder = value;
            Active.Value.Reorder();
        }
    }

    /// <summary>The active canvases from back to front: those in the world, then the overlays.</summary>
    public static ReadOnlySpan<Canvas> BackToFront => Active.Value.Sorted;

    /// <summary>From the canvas's own space to the world, or for an overlay to the screen.</summary>
    public Matrix4x4 ToWorld
    {
        get
        {
            if (Space == CanvasSpace.Overlay)
            {
                return new Matrix4x4(FlatPose.ToWorld(SceneObject));
            }

            var matrix = SceneObject.Matrix;
            if (Space == CanvasSpace.World || Camera.Main is not { } camera)
            {
                return matrix;
            }

            return camera.Facing(matrix);
        }
    }

    internal int Serial { get; private set; }

    /// <summary>Seconds of unscaled time at which the canvas last came on screen.</summary>
    internal double ShownSince { get; private set; } = double.NegativeInfinity;

    /// <summary>Fills the list with what the canvas shows or catches the pointer with, from back to front.</summary>
    public void Collect(List<CanvasItem> items)
    {
        LayoutQueue.Settle();
        items.Clear();
        CanvasItem.RootOf(this).Collect(SceneObject, Rect, items);
    }

    /// <summary>The point of the canvas's space that is seen at a point of the screen, if its plane is there.</summary>
    public Vector2? FromScreen(Vector2 screenPoint)
    {
        if (Space == CanvasSpace.Overlay)
        {
            return Matrix3x2.Invert(FlatPose.ToWorld(SceneObject), out var inverse)
                ? Vector2.Transform(screenPoint, inverse)
                : null;
        }

        if (Camera.Main is not { } camera)
        {
            return null;
        }

        var plane = ToWorld;
        var (across, up) = (plane.X.AsVector3(), plane.Y.AsVector3());
        if (camera.ScreenToRay(screenPoint).Meets(plane.Translation, Vector3.Cross(across, up)) is not { } met)
        {
            return null;
        }

        var offset = met - plane.Translation;
        return new Vector2(
            Vector3.Dot(offset, across) / across.LengthSquared(),
            Vector3.Dot(offset, up) / up.LengthSquared());
    }

    /// <summary>The point of the screen at which a point of the canvas's space is seen.</summary>
    public Vector2 ToScreen(Vector2 canvasPoint)
    {
        var point = Vector3.Transform(new Vector3(canvasPoint, 0), ToWorld);
        return (Space == CanvasSpace.Overlay ? point : Camera.Main?.WorldToScreen(point) ?? point).AsVector2();
    }

    protected override void OnEnable()
    {
        ShownSince = Clock.Elapsed(unscaled: true);
        Active.Value.Add(this);
    }

    protected override void OnDisable() => Active.Value.Remove(this);

    private protected override void Attach(UiRect rect)
    {
        rect.Canvas = this;
        Serial = Active.Value.NextSerial();
        if (Space == CanvasSpace.Overlay)
        {
            rect.Size = Screen.Size;
            rect.Pin(Anchor.BottomLeft, Screen.Size / 2);
        }
    }
}
