namespace Quillo.Assets;

/// <summary>
/// Puts a notice that shows over the panels, such as the countdown to an ad break, where it covers no open panel's title
/// or buttons: off the panel from its title to its buttons, at its slot or the nearest spot up or down the world's middle
/// where there is room, else at its slot or the nearest spot between them. It stays in front of the panels; only
/// where it stands moves.
/// </summary>
internal sealed class NoticePlace(HudSlot slot) : Behaviour, ILateFrame
{
    /// <summary>Kept between the notice and what it keeps clear of, in logical pixels.</summary>
    private const float Gap = 12;

    /// <summary>The step in which it looks for a clear spot, in logical pixels, and how many steps each way.</summary>
    private const float Step = 40;
    private const int Tries = 24;

    /// <summary>The scene object's name of a panel's title ribbon.</summary>
    public const string Ribbon = "Ribbon";

    private readonly List<CanvasItem> items = [];
    private readonly List<Area> keys = [];

    /// <summary>Each open panel's reach, from its title to its buttons.</summary>
    private readonly List<Area> spans = [];
    private Vector2? home;

    public void OnLateFrame(float deltaTime)
    {
        if (SceneObject.Get<UiRect>() is not { } rect)
        {
            return;
        }

        home ??= rect.AnchoredPosition;
        CollectPanelKeys();
        rect.AnchoredPosition = home.Value + ClearMove();
    }

    private Vector2 ClearMove()
    {
        var area = slot.Area;
        if (IsClear(area, spans))
        {
            return Vector2.Zero;
        }

        return ClearMove(area, spans) ?? (IsClear(area, keys) ? Vector2.Zero : ClearMove(area, keys)) ?? Vector2.Zero;
    }

    private static Vector2? ClearMove(Area area, List<Area> kept)
    {
        var middle = Hud.Middle(Gap);
        for (var steps = 1; steps <= Tries; steps++)
        {
            foreach (var way in (ReadOnlySpan<float>)[1, -1])
            {
                var move = new Vector2(0, way * Step * steps);
                var moved = new Area(area.Min + move, area.Max + move);
                if (middle.Contains(moved) && IsClear(moved, kept))
                {
                    return move;
                }
            }
        }

        return null;
    }

    private static bool IsClear(Area area, List<Area> kept)
    {
        var around = new Area(area.Min - new Vector2(Gap), area.Max + new Vector2(Gap));
        foreach (var key in kept)
        {
            if (key.Overlaps(around))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Whether a part is a button or drawn on one, as the plate and the words of a button are.</summary>
    private static bool IsOnAButton(SceneObject part, SceneObject canvas)
    {
        for (var above = part; above is not null && above != canvas; above = above.Parent)
        {
            if (above.Get<Button>() is not null)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The titles and buttons of the panels that are open, where they are drawn on the screen.</summary>
    private void CollectPanelKeys()
    {
        keys.Clear();
        spans.Clear();
        foreach (var canvas in Canvas.BackToFront)
        {
            if (canvas.Space != CanvasSpace.Overlay || canvas.SortingOrder != Layers.Panels)
            {
                continue;
            }

            var first = keys.Count;
            canvas.Collect(items);
            foreach (var item in items)
            {
                var part = item.Rect.SceneObject;
                if (item.Graphic is null || item.Alpha < Opacity.Seen || part.Name != Ribbon && !IsOnAButton(part, canvas.SceneObject))
                {
                    continue;
                }

                var bounds = item.Bounds.Intersect(item.Clip);
                var (a, b) = (canvas.ToScreen(bounds.Min), canvas.ToScreen(bounds.Max));
                var key = new Area(Vector2.Min(a, b), Vector2.Max(a, b));

                // The backdrop that takes a tap beside a pop-up's card is no button to keep clear of.
                if (!key.Contains(new Area(new Vector2(Gap), Screen.Size - new Vector2(Gap))))
                {
                    keys.Add(key);
                }
            }

            if (keys.Count > first)
            {
                var (min, max) = (keys[first].Min, keys[first].Max);
                for (var i = first + 1; i < keys.Count; i++)
                {
                    (min, max) = (Vector2.Min(min, keys[i].Min), Vector2.Max(max, keys[i].Max));
                }

                spans.Add(new Area(min, max));
            }
        }
    }
}
