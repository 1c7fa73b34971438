/*
 * Lists what a canvas draws or catches the pointer with. RootOf gathers what the groups above the
 * canvas impose; Collect and CollectChildren then recurse, parents before children and siblings in
 * order, which gives the back-to-front order. Each level changes its own copy of the struct, so
 * clip, opacity and greyness pass down but not across to siblings.
 */
namespace Quillo.Engine;

/// <summary>A rectangle as it stands on its canvas now, with all that it inherits from its ancestors.</summary>
public record struct CanvasItem(UiRect Rect, Matrix3x2 ToCanvas, Area Clip, float Alpha, bool IsGrey, bool Blocks)
{
    private const float InvisibleAlpha = 0.004f;

    /// <summary>What the rectangle draws, if anything.</summary>
    public readonly Graphic? Graphic => Rect.Graphic is { Enabled: true } graphic ? graphic : null;

    /// <summary>The upright rectangle that the item covers in the canvas's space, before clipping.</summary>
    public readonly Area Bounds => Rect.CurrentArea.Transform(ToCanvas);

    private readonly bool CatchesPointer => Rect.Target is { Enabled: true } || Graphic is { BlocksPointer: true };

    internal static CanvasItem RootOf(Canvas canvas)
    {
        var root = new CanvasItem(canvas.Rect, Matrix3x2.Identity, Area.Everywhere, 1, IsGrey: false, Blocks: true);
        // Starts at the parent because Collect joins the canvas's own group; joining it here too
        // would turn an alpha of 0.5 into 0.25.
        for (var ancestor = canvas.SceneObject.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            root.Join(ancestor.Get<UiRect>()?.Group);
        }

        return root;
    }

    internal readonly bool IsHitAt(Vector2 canvasPoint) =>
        Blocks && CatchesPointer && Clip.Contains(canvasPoint) && Matrix3x2.Invert(ToCanvas, out var toLocal)
        && Rect.CurrentArea.Contains(Vector2.Transform(canvasPoint, toLocal));

    /// <summary>Adds an object that stands where this item does, and then its descendants.</summary>
    internal readonly void Collect(SceneObject sceneObject, UiRect? rect, List<CanvasItem> items)
    {
        var item = this with { Rect = rect ?? Rect };
        item.Join(rect?.Group);
        // A zero determinant, as from a scale of zero, leaves no surface to see and no inverse for
        // IsHitAt. The descendants are skipped too.
        if (item.Alpha < InvisibleAlpha || ToCanvas.GetDeterminant() == 0)
        {
            return;
        }

        if (rect is not null && (item.Graphic is not null || item.CatchesPointer) && item.Bounds.Overlaps(Clip))
        {
            items.Add(item);
        }

        if (rect?.Mask is { Enabled: true })
        {
            // The list already holds a copy with the old clip, so a mask cuts its descendants but
            // not its own graphic.
            item.Clip = Clip.Intersect(item.Bounds);
        }

        item.CollectChildren(sceneObject.Children, items);
    }

    private readonly void CollectChildren(IReadOnlyList<SceneObject> children, List<CanvasItem> items)
    {
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            // A child without a rectangle is still walked for its descendants; one with a canvas
            // is left to that canvas.
            if (child is { IsActive: true, IsDoomed: false } && child.Get<UiRect>() is var rect && rect?.Canvas is null)
            {
                (this with { ToCanvas = FlatPose.ToParent(child) * ToCanvas }).Collect(child, rect, items);
            }
        }
    }

    private void Join(UiGroup? group)
    {
        if (group is { Enabled: true })
        {
            Alpha *= Math.Clamp(group.Alpha, 0, 1);
            IsGrey |= group.IsGrey;
            Blocks &= group.BlocksPointer;
        }
    }
}
