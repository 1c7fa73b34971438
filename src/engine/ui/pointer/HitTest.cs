namespace Quillo.Engine;

/// <summary>Finds what the pointer would press at a point of the screen.</summary>
public static class HitTest
{
    private static readonly PerRun<List<CanvasItem>> Items = new(() => []);

    /// <summary>The topmost rectangle that catches the pointer there, whether or not it would answer.</summary>
    public static UiRect? At(Vector2 screenPoint)
    {
        var canvases = Canvas.BackToFront;
        for (var i = canvases.Length - 1; i >= 0; i--)
        {
            if (canvases[i].FromScreen(screenPoint) is { } point && On(canvases[i], point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>The first target of the nearest object that has one, from a rectangle upward.</summary>
    public static PointerTarget? TargetOf(UiRect? hit)
    {
        for (var link = hit?.SceneObject; link is not null; link = link.Parent)
        {
            if (link.Get<UiRect>()?.Target is { } target)
            {
                return target;
            }
        }

        return null;
    }

    private static UiRect? On(Canvas canvas, Vector2 canvasPoint)
    {
        var items = Items.Value;
        canvas.Collect(items);
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (items[i].IsHitAt(canvasPoint))
            {
                return items[i].Rect;
            }
        }

        return null;
    }
}
