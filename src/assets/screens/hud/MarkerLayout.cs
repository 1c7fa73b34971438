namespace Quillo.Assets;

/// <summary>
/// Where each marker is drawn, once the rules have put it on its place or at an edge: a marker over its own place stands
/// above it, so that the pad shows; none lies on the HUD's columns and rows, on a pad, a sign, a building's body, the
/// hero with his stack, an opened chest, or a toast or notice that stands over the world for a moment; and
/// where two would meet, the farther place's marker gives way. A marker whose place is on the screen never strays
/// farther from it, or from where it goes under the HUD's rows, than its own height, lest it be read as pointing
/// elsewhere: with no clear spot within that reach, it is left out, as the place it would mark is in view. Only the
/// drawing moves: the marker itself stays where the rules put it.
/// </summary>
internal sealed class MarkerLayout(LocationUIComponent markers) : Behaviour, ILateFrame
{
    /// <summary>How many steps of half its size a marker may move to get clear.</summary>
    private const int Tries = 8;

    /// <summary>Between the foot of a marker over its place and the place's point, in logical pixels.</summary>
    private const float AbovePlace = 96;

    /// <summary>Kept free between two markers and between a marker and the HUD.</summary>
    private const float Gap = 8;

    /// <summary>The steps, in logical pixels, in which the marker of a place in view looks round it for a clear spot.</summary>
    private const float NearStep = 24;

    /// <summary>
    /// How fast the drawing of a pin turns toward its place: quicker than the rules turn the arrow of a marker at an edge,
    /// as the drawing jumps when it gives way.
    /// </summary>
    private const float TurnSpeed = 12;

    /// <summary>The ways that a marker may move to get clear, in the order in which they are tried.</summary>
    private static readonly Vector2[] Around = [new(0, 1), new(0, -1), new(-1, 0), new(1, 0)];
    private static readonly Vector2[] UpAndDown = [new(0, 1), new(0, -1)];
    private static readonly Vector2[] Across = [new(-1, 0), new(1, 0)];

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
            var towardPlace = seen.Z > 0 && !isOverPlace ? seen.AsVector2() - anchor : Vector2.Zero;
            var isFull = !icon.animator.GetBool(LocationIconComponent.Minimized);
            var isInView = seen.Z > 0 && new Area(Vector2.Zero, Screen.Size).Contains(seen.AsVector2());
            if (records.Count == placed.Count)
            {
                records.Add(new Placed());
            }

            var record = records[placed.Count];
            record.Reset(lift, anchor, MarkerScreens.BodyArea(scale), offset, icon.animator.GetBool(UIAnimation.Show),
                icon.shownMetres ?? int.MaxValue, Along(towardPlace), isInView ? Showing(seen.AsVector2()) : null, scale);
            record.Aim(MarkerScreens.PinOf(icon), icon.gpsIcon.Color, isFull && seen.Z > 0 ? seen.AsVector2() : null);
            placed.Add(record);
        }

        placed.Sort((a, b) => a.Metres.CompareTo(b.Metres));
        kept.Clear();
        PadMark.CollectSeen(camera, kept);
        BodyMark.CollectSeen(camera, kept);
        ReadableSign.CollectShown(kept);
        KeptClear.CollectShown(kept);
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
            marker.TurnToPlace(deltaTime * TurnSpeed);
        }
    }

    /// <summary>
    /// Where a place on the screen shows to the player: where it lies, or where it goes under the HUD's top or foot rows,
    /// behind which it lies.
    /// </summary>
    private static Vector2 Showing(Vector2 seen)
    {
        var middle = Hud.Middle(0);
        return Vector2.Clamp(seen, middle.Min, middle.Max);
    }

    /// <summary>
    /// The ways along the edge at which the rules hold a marker of a place beyond it: up and down beside a column, even
    /// for a place beyond a corner, and across under the top rows or over the foot rows. None for a marker over its place
    /// or of a place behind the camera.
    /// </summary>
    private static Vector2[] Along(Vector2 towardPlace) =>
        towardPlace.LengthSquared() < 1 ? []
        : MathF.Abs(towardPlace.X) >= 1 ? UpAndDown : Across;

    /// <summary>
    /// Moves a marker off what it must leave in sight: the pads, the buildings, the signs and the markers of nearer
    /// places. It takes the nearest spot, in steps of half its size, that leaves it clear of them and in the middle,
    /// first along its edge, so that it still stands by the way to its place, and only then out into the middle. The
    /// marker of a place in view takes only a spot within its reach of the place, and looks for one in finer steps round
    /// it last; false if there is none.
    /// </summary>
    private static bool GiveWay(Placed marker, List<Area> taken) =>
        Fits(marker.Area) && IsClear(marker.Area, taken) && marker.Reaches(Vector2.Zero)
        || TryWays(marker, taken, marker.Along)
        || TryWays(marker, taken, Around)
        || marker.IsTethered && TryNearPlace(marker, taken);

    private static bool TryWays(Placed marker, List<Area> taken, Vector2[] ways)
    {
        var step = marker.Area.Size / 2 + new Vector2(Gap);
        for (var steps = 1; steps <= Tries && ways.Length > 0; steps++)
        {
            foreach (var way in ways)
            {
                // Moved past what it was kept off, as the end of a column, it goes back toward its edge as far as it may.
                var move = way * step * steps;
                var nearer = move - marker.KeptOff;
                nearer += Hud.IntoMiddle(Moved(marker.Area, nearer), Gap);
                foreach (var candidate in (ReadOnlySpan<Vector2>)[nearer, move])
                {
                    var moved = Moved(marker.Area, candidate);
                    if (marker.Reaches(candidate) && Fits(moved) && IsClear(moved, taken))
                    {
                        marker.Offset += candidate;
                        return true;
                    }
                }
            }
        }

        return false;
    }

    /// <summary>
    /// Moves the marker of a place in view, which found no clear spot by whole steps, to the clear spot nearest to where
    /// it stands, in any direction, among those within its reach of the place; false if there is none.
    /// </summary>
    private static bool TryNearPlace(Placed marker, List<Area> taken)
    {
        var size = marker.Area.Size;
        var span = (int)MathF.Ceiling((marker.Reach + MathF.Max(size.X, size.Y)) / NearStep);
        Vector2? best = null;
        for (var across = -span; across <= span; across++)
        {
            for (var up = -span; up <= span; up++)
            {
                var move = new Vector2(across, up) * NearStep;
                if (best is { } nearer && nearer.LengthSquared() <= move.LengthSquared())
                {
                    continue;
                }

                var moved = Moved(marker.Area, move);
                if (marker.Reaches(move) && Fits(moved) && IsClear(moved, taken))
                {
                    best = move;
                }
            }
        }

        marker.Offset += best ?? Vector2.Zero;
        return best is not null;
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
    private static void KeepOffFrame(Placed marker)
    {
        marker.KeptOff = Hud.IntoMiddle(marker.Area, Gap);
        marker.Offset += marker.KeptOff;
    }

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

        /// <summary>Where its place shows, while that lies on the screen.</summary>
        private Vector2? inView;

        /// <summary>How large it is drawn, to its full size.</summary>
        private float scale;

        /// <summary>Whether its place is in view, so that it must stay within its reach of it.</summary>
        public bool IsTethered => inView is not null;

        public SceneObject Lift { get; private set; } = null!;

        public Vector2 Offset { get; set; }

        /// <summary>How far it was moved to keep off the HUD, before it gave way to anything.</summary>
        public Vector2 KeptOff { get; set; }

        public bool IsShown { get; private set; }

        /// <summary>Whether it found a spot clear of everything it must leave in sight.</summary>
        public bool IsRoomy { get; set; }

        public int Metres { get; private set; }

        /// <summary>The ways along the edge that it stands at, to try before the others.</summary>
        public Vector2[] Along { get; private set; } = [];

        public Area Area => new(anchor + Offset + body.Min, anchor + Offset + body.Max);

        /// <summary>The pin drawn in its arrow, and where its place is seen while it shows at its full size.</summary>
        private Picture? pin;
        private Vector2? place;

        public void Aim(Picture? pin, Color tint, Vector2? place)
        {
            (this.pin, this.place) = (pin, place);
            pin?.Color = tint;
        }

        /// <summary>
        /// Turns the pin of a full marker toward its place, by a share of the way: one that stands above its place
        /// points down at it, and one held off it, as under the top rows, points the way to it as an edge marker would.
        /// </summary>
        public void TurnToPlace(float share)
        {
            if (pin?.SceneObject is not { } turning)
            {
                return;
            }

            var target = 0f;
            if (place is { } seen && seen - (anchor + Offset) is var toward && toward.LengthSquared() > 1)
            {
                target = MathF.Atan2(toward.Y, toward.X) * 180 / MathF.PI + 90;
            }

            // Read from the rotation itself, which a half turn leaves ambiguous in angles.
            var now = float.RadiansToDegrees(2 * MathF.Atan2(turning.LocalRotation.Z, turning.LocalRotation.W));
            var turn = ((target - now) % 360 + 540) % 360 - 180;
            turning.LocalAngles = new Vector3(0, 0, now + turn * Math.Clamp(share, 0, 1));
        }

        /// <summary>How far from a place in view it may be drawn: its own height, in logical pixels.</summary>
        public float Reach => MarkerScreens.DrawnArea(scale).Size.Y;

        /// <summary>
        /// Whether, moved so much farther, it would be drawn no farther from a place in view than its own height, from its
        /// place to the nearest point of its pin, upright, or of the distance under it.
        /// </summary>
        public bool Reaches(Vector2 move)
        {
            if (inView is not { } place)
            {
                return true;
            }

            var drawn = MarkerScreens.DrawnArea(scale);
            var centre = anchor + Offset + move;
            var nearest = Vector2.Clamp(place, centre + drawn.Min, centre + drawn.Max);
            return Vector2.Distance(place, nearest) <= drawn.Size.Y;
        }

        public void Reset(
            SceneObject lift, Vector2 anchor, Area body, Vector2 offset, bool isShown, int metres, Vector2[] along, Vector2? inView,
            float scale)
        {
            (Lift, this.anchor, this.body, Offset, IsShown, Metres, Along) = (lift, anchor, body, offset, isShown, metres, along);
            (this.inView, this.scale) = (inView, scale);
            IsRoomy = true;
        }
    }
}
