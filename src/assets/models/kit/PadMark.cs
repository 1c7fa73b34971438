namespace Quillo.Assets;

/// <summary>
/// Tells the HUD where a pad and its icon lie, so that no marker is drawn over the pad and no chip over its icon.
/// </summary>
/// <param name="iconSize">The side of the square in the pad's middle that its icon takes or would take.</param>
internal sealed class PadMark(Bounds footprint, float iconSize) : Behaviour
{
    private static readonly PerRun<List<PadMark>> Active = new(() => []);

    /// <summary>Adds the pads that show on the screen, as they are seen, to a list that the caller keeps.</summary>
    public static void CollectSeen(Camera camera, List<Area> into)
    {
        foreach (var pad in Active.Value)
        {
            if (pad.SeenBy(camera, whole: true) is { } area)
            {
                into.Add(area);
            }
        }
    }

    /// <summary>Adds the icons of the pads in the world's middle, between the HUD's columns and rows, as seen.</summary>
    public static void CollectIconsInMiddle(Camera camera, List<Area> into)
    {
        var middle = Hud.Middle(0);
        foreach (var pad in Active.Value)
        {
            if (pad.SeenBy(camera, whole: false) is { } icon && middle.Contains(icon.Centre))
            {
                into.Add(icon);
            }
        }
    }

    protected override void OnEnable() => Active.Value.Add(this);

    protected override void OnDisable() => Active.Value.Remove(this);

    private Area? SeenBy(Camera camera, bool whole)
    {
        var box = whole ? footprint : footprint with { Extent = new(iconSize / 2, footprint.Extent.Y, iconSize / 2) };
        return ScreenBox.Of(camera, box.Transform(SceneObject.Matrix));
    }
}
