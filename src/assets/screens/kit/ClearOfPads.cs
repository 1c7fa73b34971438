namespace Quillo.Assets;

/// <summary>
/// Lets the icon of a pad in the world's middle show through the HUD's chips that reach over it from a column, as the
/// sale buttons under the feature buttons or the drill bar's gifts may when a building stands by the screen's edge.
/// Over a pad's rim the chips stay solid, since the pad still reads by its icon; they stay where they are and take taps.
/// </summary>
internal sealed class ClearOfPads : Behaviour, ILateFrame
{
    /// <summary>How much of the chips shows while a pad's icon lies under them, enough to read as buttons.</summary>
    private const float SeeThrough = 0.55f;

    /// <summary>How fast the chips fade either way, in alpha a second.</summary>
    private const float Speed = 4;

    /// <summary>Kept between a chip and a pad's icon, in logical pixels.</summary>
    private const float Gap = 12;

    /// <summary>The icons and drawn parts of this frame, kept between frames so that looking allocates nothing.</summary>
    private readonly List<Area> icons = [];
    private readonly List<CanvasItem> items = [];

    private UiGroup Group => field ??= UiGroup.Of(SceneObject);

    public void OnLateFrame(float deltaTime)
    {
        var target = Camera.Main is { } camera && CoversAnIcon(camera) ? SeeThrough : 1;
        Group.Alpha = Maths.MoveTowards(Group.Alpha, target, Speed * Clock.UnscaledDelta);
    }

    private bool CoversAnIcon(Camera camera)
    {
        icons.Clear();
        PadMark.CollectIconsInMiddle(camera, icons);
        if (icons.Count == 0 || SceneObject.FindInParents<Canvas>() is not { } canvas)
        {
            return false;
        }

        canvas.Collect(items);
        foreach (var item in items)
        {
            if (item.Graphic is null || !item.Rect.SceneObject.IsWithin(SceneObject))
            {
                continue;
            }

            var drawn = item.Bounds;
            var (min, max) = (canvas.ToScreen(drawn.Min), canvas.ToScreen(drawn.Max));
            var area = new Area(Vector2.Min(min, max) - new Vector2(Gap), Vector2.Max(min, max) + new Vector2(Gap));
            foreach (var icon in icons)
            {
                if (area.Overlaps(icon))
                {
                    return true;
                }
            }
        }

        return false;
    }
}
