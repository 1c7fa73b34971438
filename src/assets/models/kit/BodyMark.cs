namespace Quillo.Assets;

/// <summary>
/// Tells the markers of far places where the body of a building, or of the hero, lies on the screen, so that none is
/// drawn over it. The body is what its models hold as it is built, less its pads and what is put away.
/// </summary>
public sealed class BodyMark : Behaviour
{
    private static readonly PerRun<List<BodyMark>> Active = new(() => []);

    /// <summary>Whether the body is the hero's, who walks up to the signs of the sites that he comes to use.</summary>
    public bool IsHero { get; init; }

    /// <summary>
    /// What the body carries on its back, as the hero's stack: the pieces in its slots, wherever they stand now, are part
    /// of the body.
    /// </summary>
    public SceneObject? Carried { get; init; }

    /// <summary>The body in the building's own space, measured as it enters the scene, before anyone comes in.</summary>
    private Bounds body;

    /// <summary>How far a carried piece reaches about the middle of its slot, in units of the world.</summary>
    private static readonly Vector3 PieceReach = new(0.35f, 0.3f, 0.35f);

    /// <summary>Adds the bodies that show on the screen, as they are seen, to a list that the caller keeps.</summary>
    public static void CollectSeen(Camera camera, List<Area> into)
    {
        foreach (var mark in Active.Value)
        {
            if (mark.SeenBy(camera) is { } area)
            {
                into.Add(area);
            }
        }
    }

    /// <summary>
    /// Whether something moved from one area of the screen to another would come over a body that shows, other than the
    /// one given and, if asked, the hero's, which it did not lie over before.
    /// </summary>
    public static bool AnyOtherMetOnTheWay(Camera camera, Area from, Area to, BodyMark? except, bool passingHeroes = false)
    {
        foreach (var mark in Active.Value)
        {
            if (mark != except && !(passingHeroes && mark.IsHero) && mark.SeenBy(camera) is { } body && body.Overlaps(to)
                && !body.Overlaps(from))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The body of the building that a part of it belongs to; none for a part of no building.</summary>
    public static BodyMark? Above(SceneObject part)
    {
        for (var above = part; above is not null; above = above.Parent)
        {
            if (above.Get<BodyMark>() is { } mark)
            {
                return mark;
            }
        }

        return null;
    }

    /// <summary>Where the body, with what it carries, lies on the screen; none while it is off it.</summary>
    public Area? SeenBy(Camera camera)
    {
        var seen = body.Extent == Vector3.Zero ? null : ScreenBox.Of(camera, body.Transform(SceneObject.Matrix));
        if (CarriedBox() is not { } carried || ScreenBox.Of(camera, carried) is not { } load)
        {
            return seen;
        }

        return seen is { } own ? new Area(Vector2.Min(own.Min, load.Min), Vector2.Max(own.Max, load.Max)) : load;
    }

    /// <summary>The box of the world around the pieces in the carried slots; none while they are empty.</summary>
    private Bounds? CarriedBox()
    {
        if (Carried is not { IsActiveInScene: true } stack)
        {
            return null;
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var slots = stack.Children;
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Children.Count > 0)
            {
                var middle = slots[i].Position;
                (min, max) = (Vector3.Min(min, middle - PieceReach), Vector3.Max(max, middle + PieceReach));
            }
        }

        return min.X > max.X ? null : Bounds.Between(min, max);
    }

    /// <summary>
    /// What the models of a building hold in its own space, as it stands now, less its pads and what is put away; an
    /// empty box for one without models.
    /// </summary>
    public static Bounds BodyOf(SceneObject building)
    {
        if (!Matrix4x4.Invert(building.Matrix, out var toOwn))
        {
            return default;
        }

        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (var view in building.FindAllInChildren<MeshView>())
        {
            if (view.Mesh is not { } mesh || IsPad(view.SceneObject, building))
            {
                continue;
            }

            var box = mesh.Geometry.Bounds.Transform(view.SceneObject.Matrix * toOwn);
            (min, max) = (Vector3.Min(min, box.Min), Vector3.Max(max, box.Max));
        }

        return min.X > max.X ? default : Bounds.Between(min, max);
    }

    protected override void OnCreate() => body = BodyOf(SceneObject);

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private static bool IsPad(SceneObject part, SceneObject building)
    {
        for (var above = part; above is not null && above != building; above = above.Parent)
        {
            if (above.Get<PadMark>() is not null)
            {
                return true;
            }
        }

        return false;
    }
}
