namespace Quillo.Assets;

/// <summary>
/// Slides a sign in the world out from under the HUD's columns and rows, across the view, so that a building near the
/// screen's edge still shows what it says. A building's sign stays by that building: one whose place is far under the
/// HUD, or that would leave its building or come over another building or the hero, stays where it is, unseen. A board
/// that reads as a button, which the player acts on where it stands, never slides: it shows only while it is whole in
/// the world's middle.
/// </summary>
internal sealed class ReadableSign(bool slides = true) : Behaviour, ILateFrame
{
    private const float Gap = 8;

    /// <summary>How many of its own sizes a sign slides at most; beyond that its place is too far under the HUD.</summary>
    private const float Reach = 2;

    private static readonly PerRun<List<ReadableSign>> Active = new(() => []);

    private readonly List<CanvasItem> items = [];
    private Vector3? home;

    /// <summary>Adds where the signs on the screen were drawn in the last frame to a list, for markers to keep clear of.</summary>
    public static void CollectShown(List<Area> into)
    {
        foreach (var sign in Active.Value)
        {
            if (sign.shown is { } area)
            {
                into.Add(area);
            }
        }
    }

    private Area? shown;

    private UiGroup Fade => field ??= UiGroup.Of(SceneObject);

    public void OnLateFrame(float deltaTime)
    {
        if (Camera.Main is not { } camera || SceneObject.Get<Canvas>() is not { } canvas)
        {
            return;
        }

        home ??= SceneObject.LocalPosition;
        SceneObject.LocalPosition = home.Value;
        Fade.Alpha = 1;
        shown = null;
        if (ScreenArea(canvas) is not { } area || camera.WorldToScreen(SceneObject.Position) is not { Z: > 0 } seen)
        {
            return;
        }

        shown = area;
        var shift = Hud.IntoMiddle(area, Gap);
        if (shift == Vector2.Zero)
        {
            return;
        }

        if (!slides)
        {
            (Fade.Alpha, shown) = (0, null);
            return;
        }

        // Seen through the HUD's glass, a sign far under it would only be a ghost of itself; nor may it slide onto another.
        var slid = new Area(area.Min + shift, area.Max + shift);
        if (MathF.Abs(shift.X) > area.Size.X * Reach || MathF.Abs(shift.Y) > area.Size.Y * Reach || MeetsAnother(slid)
            || Strays(camera, seen.AsVector2(), area, slid))
        {
            (Fade.Alpha, shown) = (0, null);
            return;
        }

        var worldPerPixel = seen.Z / camera.FocalLength;
        var view = camera.SceneObject;
        SceneObject.Position += (view.Right * shift.X + view.Up * shift.Y) * worldPerPixel;
        shown = slid;
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable()
    {
        Active.Value.Remove(this);
        shown = null;
    }

    /// <summary>
    /// Whether sliding would take a sign away from what it belongs to. A building's sign may get no farther from its body
    /// than it stood, by more than a gap, nor come over another building or the hero, where it would read as theirs. The
    /// sign of a site that is no building, such as a repair's, keeps across its own place, where the hero comes to use it,
    /// and off the buildings, where it would read as theirs.
    /// </summary>
    private bool Strays(Camera camera, Vector2 place, Area home, Area slid)
    {
        if (BodyMark.Above(SceneObject) is not { } building)
        {
            return place.X < slid.Min.X - Gap || place.X > slid.Max.X + Gap
                || BodyMark.AnyOtherMetOnTheWay(camera, home, slid, except: null, passingHeroes: true);
        }

        if (BodyMark.AnyOtherMetOnTheWay(camera, home, slid, building) || building.SeenBy(camera) is not { } body)
        {
            return true;
        }

        var (before, after) = (Apart(home, body), Apart(slid, body));
        return after.X > before.X + Gap || after.Y > before.Y + Gap;
    }

    /// <summary>The space between two areas across and up; none along a way in which they overlap.</summary>
    private static Vector2 Apart(Area a, Area b) => Vector2.Max(Vector2.Zero, Vector2.Max(b.Min - a.Max, a.Min - b.Max));

    private bool MeetsAnother(Area area)
    {
        foreach (var other in Active.Value)
        {
            if (other != this && other.shown is { } seen && seen.Overlaps(area))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>What the sign shows, on the screen.</summary>
    private Area? ScreenArea(Canvas canvas)
    {
        canvas.Collect(items);
        Area? whole = null;
        foreach (var item in items)
        {
            if (item.Graphic is null)
            {
                continue;
            }

            var bounds = item.Bounds;
            foreach (var corner in (ReadOnlySpan<Vector2>)[bounds.Min, bounds.Max, new(bounds.Min.X, bounds.Max.Y), new(bounds.Max.X, bounds.Min.Y)])
            {
                var point = canvas.ToScreen(corner);
                whole = whole is { } so ? new Area(Vector2.Min(so.Min, point), Vector2.Max(so.Max, point)) : new Area(point, point);
            }
        }

        return whole;
    }
}
