namespace Quillo.Assets;

/// <summary>
/// Where each marker is drawn, once the rules have put it on its place or at an edge: a marker over its own place stands
/// above it, so that the pad shows; none lies on the HUD's columns and rows, on a pad, a sign or a building's body; and
/// where two would meet, the farther place's marker gives way. Only the drawing moves: the marker itself stays where the
/// rules put it.
/// </summary>
internal sealed class MarkerLayout(LocationUIComponent markers) : Behaviour, ILateFrame
{
    /// <summary>How many steps of half its size a marker may move to get clear.</summary>
    private const int Tries = 8;

    /// <summary>Between the foot of a marker over its place and the place's point, in logical pixels.</summary>
    private const float AbovePlace = 96;

    /// <summary>Kept free between two markers and between a marker and the HUD.</summary>
    private const float Gap = 8;

    private readonly List<Placed> placed = [];

    /// <summary>Every marker's record so far, kept from frame to frame so that laying them out allocates nothing.</summary>
    private readonly List<Placed> records = [];
    private readonly List<Area> kept = [];

    public void OnLateFrame(float deltaTime)
    {
        if (Camera.Main is not { } camera)
        {
            return;
        }

        placed.Clear();
        foreach (var (place, icon) in markers.locationProperties)
        {
            if (icon.owner.transform is not { IsActive: true } marker || MarkerScreens.LiftOf(marker) is not { } lift)
            {
                continue;
            }

            var anchor = marker.Position.AsVector2();
            var scale = MarkerScreens.ShrinkOf(marker);
            var seen = camera.WorldToScreen(place.Pos);
            var isOverPlace = seen.Z > 0 && Vector2.Distance(seen.AsVector2(), anchor) < 1;
            var offset = isOverPlace ? new Vector2(0, MarkerScreens.BelowCentre * scale + AbovePlace) : Vector2.Zero;
            if (records.Count == placed.Count)
            {
                records.Add(new Placed());
            }

            var record = records[placed.Count];
            record.Reset(lift, anchor, MarkerScreens.BodyArea(scale), offset, icon.animator.GetBool(UIAnimation.Show),
                icon.shownMetres ?? int.MaxValue);
            placed.Add(record);
        }

        placed.Sort((a, b) => a.Metres.CompareTo(b.Metres));
        kept.Clear();
        PadMark.CollectSeen(camera, kept);
        BodyMark.CollectSeen(camera, kept);
        ReadableSign.CollectShown(kept);
        foreach (var marker in placed)
        {
            KeepOffFrame(marker);
            if (!marker.IsShown)
            {
                continue;
            }

            marker.IsRoomy = GiveWay(marker, kept);
            if (marker.IsRoomy)
            {
                kept.Add(marker.Area);
            }
        }

        // A marker with no room to stand clear waits unseen until it has some.
        foreach (var marker in placed)
        {
            marker.Lift.LocalPosition = new Vector3(marker.Offset, 0);
            UiGroup.Of(marker.Lift).Alpha = marker.IsRoomy ? 1 : 0;
        }
    }

    /// <summary>
    /// Moves a marker off what it must leave in sight: the pads, the buildings, the signs and the markers of nearer
    /// places. It takes the nearest spot, in steps of half its size, that leaves it clear of them and in the middle;
    /// false if there is none.
    /// </summary>
    private static bool GiveWay(Placed marker, List<Area> taken)
    {
        if (IsClear(marker.Area, taken))
        {
            return true;
        }

        var step = marker.Area.Size / 2 + new Vector2(Gap);
        for (var steps = 1; steps <= Tries; steps++)
        {
            foreach (var way in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, -1), new(-1, 0), new(1, 0)])
            {
                var move = way * step * steps;
                if (Fits(Moved(marker.Area, move)) && IsClear(Moved(marker.Area, move), taken))
                {
                    marker.Offset += move;
                    return true;
                }
            }
        }

        return false;
    }

    private static bool IsClear(Area area, List<Area> taken)
    {
        foreach (var other in taken)
        {
            if (Overlap(other, area) is not null)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Keeps a marker in the world's middle, off the HUD's columns and rows.</summary>
    private static void KeepOffFrame(Placed marker) => marker.Offset += Hud.IntoMiddle(marker.Area, Gap);

    private static bool Fits(Area area) => Hud.IntoMiddle(area, Gap).LengthSquared() < 0.01f;

    private static Area Moved(Area area, Vector2 move) => new(area.Min + move, area.Max + move);

    private static Vector2? Overlap(Area a, Area b)
    {
        var shared = a.Intersect(b).Size + new Vector2(Gap);
        return shared.X > 0 && shared.Y > 0 ? shared : null;
    }

    /// <summary>A marker of this frame, and where its drawing has been moved so far.</summary>
    private sealed class Placed
    {
        private Vector2 anchor;
        private Area body;

        public SceneObject Lift { get; private set; } = null!;

        public Vector2 Offset { get; set; }

        public bool IsShown { get; private set; }

        /// <summary>Whether it found a spot clear of everything it must leave in sight.</summary>
        public bool IsRoomy { get; set; }

        public int Metres { get; private set; }

        public Area Area => new(anchor + Offset + body.Min, anchor + Offset + body.Max);

        public void Reset(SceneObject lift, Vector2 anchor, Area body, Vector2 offset, bool isShown, int metres)
        {
            (Lift, this.anchor, this.body, Offset, IsShown, Metres) = (lift, anchor, body, offset, isShown, metres);
            IsRoomy = true;
        }
    }
}
