namespace Quillo.Assets;

/// <summary>
/// The HUD's frame as it stands now: each row and column reaches into the world only as far as the widgets that show in
/// it, and a column only as far down the side as they do, so that what keeps clear of the HUD can stand near the screen's
/// true edge beside a column that is short or empty. It is measured once a frame, from what the widgets draw.
/// </summary>
internal sealed class HudFrame
{
    private static readonly PerRun<HudFrame> Current = new(() => new HudFrame());

    private readonly List<HudMember> members = [];
    private readonly List<Canvas> canvases = [];
    private readonly List<CanvasItem> items = [];
    private readonly HudZone[] zones = new HudZone[7];
    private int measuredAt = -1;

    /// <summary>How far the rows reach into the screen from the top and the foot, in logical pixels.</summary>
    private float top, foot;

    /// <summary>What the columns and the notches hold, on the screen.</summary>
    private Area left, right, depth, timers, call;

    /// <summary>The rows, columns and notches of the frame, as far as they reach in this frame.</summary>
    public static HudZone[] Zones => Current.Value.Measured().zones;

    /// <summary>The world between the top and foot rows, less a gap from them and from the screen's sides.</summary>
    public static Area Middle(float gap)
    {
        var frame = Current.Value.Measured();
        return new(new(gap, frame.foot + gap), new(Screen.Width - gap, Screen.Height - frame.top - gap));
    }

    /// <summary>
    /// What stands out of the rows into the world, as it is drawn in this frame: the columns down the sides, as far
    /// down them as they reach, and the notches.
    /// </summary>
    public static ReadOnlySpan<HudZone> Notches => Current.Value.Measured().zones.AsSpan(2);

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
        (top, foot) = (0, 0);
        (left, right, depth, timers, call) = (default, default, default, default, default);
        canvases.Clear();
        foreach (var member in members)
        {
            if (member.SceneObject.IsActive && member.SceneObject.FindInParents<Canvas>() is { } canvas
                && !canvases.Contains(canvas))
            {
                canvases.Add(canvas);
            }
        }

        foreach (var canvas in canvases)
        {
            ReachOfDrawn(canvas);
        }

        zones[0] = new("top rows", new(new(0, Screen.Height - top), Screen.Size));
        zones[1] = new("foot rows", new(Vector2.Zero, new(Screen.Width, foot)));
        zones[2] = new("left column", left.Size == Vector2.Zero ? default : new(left.Min with { X = 0 }, left.Max));
        zones[3] = new("right column", right.Size == Vector2.Zero ? default : new(right.Min, right.Max with { X = Screen.Width }));
        zones[4] = new("timer chips", timers);
        zones[5] = new("call button", call);
        zones[6] = new("drill depth", depth);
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
                left = Joined(left, area);
                break;
            case HudBand.Right:
                right = Joined(right, area);
                break;
            case HudBand.Foot:
                foot = MathF.Max(foot, area.Max.Y);
                break;
            case HudBand.Depth:
                depth = Joined(depth, area);
                break;
            case HudBand.Chips:
                timers = Joined(timers, area);
                break;
            case HudBand.Call:
                call = Joined(call, area);
                break;
        }
    }

    /// <summary>
    /// Counts what a canvas draws now into the bands of the widgets that it belongs to: every visible part of an active
    /// widget, but those that count in a band of their own.
    /// </summary>
    private void ReachOfDrawn(Canvas canvas)
    {
        canvas.Collect(items);
        foreach (var item in items)
        {
            if (item.Graphic is not { } graphic || (graphic.Color * graphic.Tint).A * item.Alpha < Opacity.Seen
                || MemberOf(item.Rect.SceneObject) is not { SceneObject.IsActive: true } member || !members.Contains(member))
            {
                continue;
            }

            var bounds = item.Bounds.Intersect(item.Clip);
            var seen = new Area(canvas.ToScreen(bounds.Min), canvas.ToScreen(bounds.Max));
            Reach(member.Band, new Area(Vector2.Min(seen.Min, seen.Max), Vector2.Max(seen.Min, seen.Max)));
        }
    }

    private static HudMember? MemberOf(SceneObject part)
    {
        for (var above = part; above is not null; above = above.Parent)
        {
            if (above.Get<HudMember>() is { } member)
            {
                return member;
            }
        }

        return null;
    }

    private static Area Joined(Area a, Area b) =>
        a.Size == Vector2.Zero ? b : new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));
}
