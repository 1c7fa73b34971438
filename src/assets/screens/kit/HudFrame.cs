namespace Quillo.Assets;

/// <summary>
/// The HUD's frame as it stands now: each band reaches into the world only as far as the widgets that show in it, so
/// that what keeps clear of the HUD can stand near the screen's true edge while a column is short or empty. It is
/// measured once a frame, from what the widgets draw.
/// </summary>
internal sealed class HudFrame
{
    private const float SeenAlpha = 0.1f;

    private static readonly PerRun<HudFrame> Current = new(() => new HudFrame());

    private readonly List<HudMember> members = [];
    private readonly List<CanvasItem> items = [];
    private readonly HudZone[] zones = new HudZone[6];
    private int measuredAt = -1;

    /// <summary>How far each band reaches into the screen from its edge, in logical pixels.</summary>
    private float top, left, right, foot;

    private Area timers, call;

    /// <summary>The bands and notches of the frame, as far as they reach in this frame.</summary>
    public static HudZone[] Zones => Current.Value.Measured().zones;

    /// <summary>The world's middle, between the bands, less a gap.</summary>
    public static Area Middle(float gap)
    {
        var frame = Current.Value.Measured();
        return new(
            new(frame.left + gap, frame.foot + gap),
            new(Screen.Width - frame.right - gap, Screen.Height - frame.top - gap));
    }

    /// <summary>The widgets that stand out of the bands into the world, as they are drawn in this frame.</summary>
    public static ReadOnlySpan<HudZone> Notches => Current.Value.Measured().zones.AsSpan(4);

    public static void Join(HudMember member)
    {
        var frame = Current.Value;
        if (!frame.members.Contains(member))
        {
            frame.members.Add(member);
        }

        frame.measuredAt = -1;
    }

    public static void Leave(HudMember member)
    {
        var frame = Current.Value;
        frame.members.Remove(member);
        frame.measuredAt = -1;
    }

    private HudFrame Measured()
    {
        if (measuredAt == Clock.FrameCount)
        {
            return this;
        }

        measuredAt = Clock.FrameCount;
        (top, left, right, foot) = (0, 0, 0, 0);
        (timers, call) = (default, default);
        foreach (var member in members)
        {
            if (Drawn(member.SceneObject) is { } area)
            {
                Reach(member.Band, area);
            }
        }

        zones[0] = new("top rows", new(new(0, Screen.Height - top), Screen.Size));
        zones[1] = new("left column", new(Vector2.Zero, new(left, Screen.Height)));
        zones[2] = new("right column", new(new(Screen.Width - right, 0), Screen.Size));
        zones[3] = new("foot rows", new(Vector2.Zero, new(Screen.Width, foot)));
        zones[4] = new("timer chips", timers);
        zones[5] = new("call button", call);
        return this;
    }

    private void Reach(HudBand band, Area area)
    {
        switch (band)
        {
            case HudBand.Top:
                top = MathF.Max(top, Screen.Height - area.Min.Y);
                break;
            case HudBand.Left:
                left = MathF.Max(left, area.Max.X);
                break;
            case HudBand.Right:
                right = MathF.Max(right, Screen.Width - area.Min.X);
                break;
            case HudBand.Foot:
                foot = MathF.Max(foot, area.Max.Y);
                break;
            case HudBand.Chips:
                timers = Joined(timers, area);
                break;
            case HudBand.Call:
                call = Joined(call, area);
                break;
        }
    }

    /// <summary>What a widget draws on the screen now, around all its visible parts; none while it shows nothing.</summary>
    private Area? Drawn(SceneObject widget)
    {
        if (!widget.IsActive || widget.FindInParents<Canvas>() is not { } canvas)
        {
            return null;
        }

        canvas.Collect(items);
        Area? whole = null;
        foreach (var item in items)
        {
            if (item.Graphic is not { } graphic || (graphic.Color * graphic.Tint).A * item.Alpha < SeenAlpha
                || !item.Rect.SceneObject.IsWithin(widget))
            {
                continue;
            }

            var bounds = item.Bounds.Intersect(item.Clip);
            var seen = new Area(canvas.ToScreen(bounds.Min), canvas.ToScreen(bounds.Max));
            var upright = new Area(Vector2.Min(seen.Min, seen.Max), Vector2.Max(seen.Min, seen.Max));
            whole = whole is { } so ? Joined(so, upright) : upright;
        }

        return whole;
    }

    private static Area Joined(Area a, Area b) =>
        a.Size == Vector2.Zero ? b : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
