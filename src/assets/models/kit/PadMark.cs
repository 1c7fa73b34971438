namespace Quillo.Assets;

/// <summary>Tells the markers of far places where a pad lies, so that none is drawn over it.</summary>
internal sealed class PadMark(Bounds footprint) : Behaviour
{
    private static readonly PerRun<List<PadMark>> Active = new(() => []);

    /// <summary>Adds the pads that show on the screen, as they are seen, to a list that the caller keeps.</summary>
    public static void CollectSeen(Camera camera, List<Area> into)
    {
        foreach (var pad in Active.Value)
        {
            if (pad.SeenBy(camera) is { } area)
            {
                into.Add(area);
            }
        }
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private Area? SeenBy(Camera camera)
    {
        var box = footprint.Transform(SceneObject.Matrix);
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector3>)[box.Min, box.Max, new(box.Min.X, box.Min.Y, box.Max.Z), new(box.Max.X, box.Min.Y, box.Min.Z)])
        {
            var seen = camera.WorldToScreen(corner);
            if (seen.Z < camera.Near)
            {
                return null;
            }

            (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
        }

        var area = new Area(min, max);
        return area.Overlaps(new Area(Vector2.Zero, Screen.Size)) ? area : null;
    }
}
