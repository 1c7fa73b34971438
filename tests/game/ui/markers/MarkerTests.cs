/*
 * Plays short games by script and checks the markers that lead to places: when they show, where
 * they stand and how they return to their pool. A typical test calls AddPlace, lets game time pass
 * with Wait or Step, and compares screen areas from Drawn, Seen and Beside. A marker has two
 * positions here: the one the rules hold, read from rt, and the one where it is drawn, read from
 * its pin and label. Apart from the direct call to MoveIconTo, a change needs time before its
 * check, because markers follow, turn and fade over frames.
 */
namespace Quillo.Tests;

public sealed class MarkerTests : IDisposable
{
    /// <summary>
    /// PlaceTemplate gives this one ID to all its places, so tests with several places tell them
    /// apart by what AddPlace returns.
    /// </summary>
    private static readonly LocationComponent.LocationID Id = new() { DisplayName = "Far place", Icon = Icons.Chest };

    private static readonly Template<EntityComponent> PlaceTemplate =
        new("Place", root => root.Add(new EntityComponent(new LocationComponent { id = Id })));

    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");

    private LocationUIComponent Canvas => game.The<LocationUIComponent>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A close distance of -1 leaves the default in force, which these rows put at 10 m: 9.9 hides,
    /// 10 shows. A value of 3 replaces it. The label drops the fraction, so 9.9 reads 9, and it is
    /// kept up to date even while the marker is hidden.
    /// </summary>
    [Theory]
    [InlineData(-1, 9.9f, false, "9<size=42>m")]
    [InlineData(-1, 10, true, "10<size=42>m")]
    [InlineData(3, 2.9f, false, "2<size=42>m")]
    [InlineData(3, 3, true, "3<size=42>m")]
    public void AMarkerHidesNearItsPlace(int closeDistance, float metres, bool shows, string text)
    {
        var (place, marker) = AddPlace(new(metres, 0, 0), closeDistance);
        game.Wait(0.5f);

        Assert.Equal((shows, text), (game.Shows(marker.icon), marker.distanceText.Text));
        Assert.Same(place, game.Hub.GetLocationByID(Id));
    }

    /// <summary>
    /// The angle is the pin's turn from rest, where it points down: 90 points right, -90 left and
    /// 180 up.
    /// </summary>
    [Theory]
    [InlineData(60, 0, 90)]
    [InlineData(-60, 0, -90)]
    [InlineData(0, 60, 180)]
    [InlineData(0, -60, 0)]
    public void AMarkerOffTheScreenWaitsAtTheEdgeBesideTheHudAndTurnsItsPinToThePlace(float across, float up, float angle)
    {
        var (_, marker) = AddPlace(new(across, 0, up));
        game.Step();
        // Read after a single step to catch the pin on its way: where a turn is due it must have
        // begun, by at least 1 degree, but a pin that jumps past 45 fails.
        var firstTurn = marker.gpsIcon.SceneObject.LocalAngles.Z;
        game.Wait(1);

        Assert.True(marker.animator.GetBool(LocationIconComponent.Minimized));
        Assert.InRange(MathF.Abs(Angle(marker.gpsIcon.SceneObject.LocalAngles.Z - angle)), 0, 8);
        Assert.InRange(MathF.Abs(Angle(firstTurn)), angle == 0 ? 0 : 1, 45);

        // The rules hold it at the true edge, under the drill bar or the feature buttons; its drawing stands beside what
        // the column holds, and under the top rows or over the foot rows that the rules keep clear.
        var pin = marker.gpsIcon.Rect.ScreenArea;
        var held = marker.rt.SceneObject.Position.X;
        if (across != 0)
        {
            Assert.InRange(MathF.Min(held, Screen.Width - held), 0, pin.Size.X);
        }

        var drawn = Drawn(marker);
        // The gap between the drawing and its border on the side of the place. For up and down,
        // the smaller of two numbers counts: the gap to the edge of the clear middle, or how far
        // the pin is drawn from its held height. A drawing that runs past the border gives a
        // negative gap and fails.
        var apart = (across, up) switch
        {
            ( > 0, _) => Beside(drawn).Right - drawn.Max.X,
            ( < 0, _) => drawn.Min.X - Beside(drawn).Left,
            (_, > 0) => MathF.Min(Hud.Middle(0).Max.Y - drawn.Max.Y, MathF.Abs(pin.Centre.Y - marker.rt.SceneObject.Position.Y)),
            _ => MathF.Min(drawn.Min.Y - Hud.Middle(0).Min.Y, MathF.Abs(pin.Centre.Y - marker.rt.SceneObject.Position.Y)),
        };
        Assert.InRange(apart, 0, 60);
        Assert.DoesNotContain(Hud.Frame, zone => zone.Area.Overlaps(drawn));
    }

    [Fact]
    public void APlaceWellOnTheScreenGetsItsFullMarkerOverIt()
    {
        // The place is about 4.2 m away, the root of 9 + 9. That is inside the default 10 m, so
        // without the close distance of 2 the marker would be hidden.
        var (place, marker) = AddPlace(new(3, 0, 3), closeDistance: 2);
        game.Wait(1);

        var seen = Camera.Main!.WorldToScreen(place.Pos).AsVector2();
        Assert.Equal(seen, marker.rt.SceneObject.Position.AsVector2());
        Assert.False(marker.animator.GetBool(LocationIconComponent.Minimized));
        Assert.Equal(0, marker.gpsIcon.SceneObject.LocalAngles.Z, tolerance: 0.5f);

        // Drawn at its full size, standing above the place, clear of its pad.
        var pin = marker.gpsIcon.Rect.ScreenArea;
        Assert.Equal(marker.Size.X, pin.Size.X, tolerance: 1);
        Assert.InRange(Drawn(marker).Min.Y, seen.Y + 60, seen.Y + 200);
        Assert.InRange(pin.Centre.X, seen.X - 1, seen.X + 1);
    }

    [Fact]
    public void AFullMarkerHeldUnderItsPlaceByTheTopRowsPointsItsPinAtThePlace()
    {
        // A place on the screen, but up under the counters: the rules hold its full marker lower, at the top margin.
        var ahead = Enumerable.Range(8, 40).Select(step => new Vector3(0, 0, step * 0.5f))
            .First(way => Camera.Main!.WorldToScreen(game.Player.transform.Position + way).Y > Screen.Height - 320);
        // The search tried 4 m to 23.5 m in half metres and took the first spot in the top 320
        // pixels; First throws if there is none.
        var (place, marker) = AddPlace(ahead);
        game.Wait(1);

        var seen = Camera.Main!.WorldToScreen(place.Pos).AsVector2();
        var pin = marker.gpsIcon.Rect.ScreenArea.Centre;

        Assert.False(marker.animator.GetBool(LocationIconComponent.Minimized));
        Assert.True(seen.Y > pin.Y + 80, $"the place {seen} lies well above the pin {pin}");

        // As drawn, the pin points up the screen at its place.
        Assert.InRange(MathF.Abs(Angle(Aim(marker, seen))), 0, 10);
        // The icon's own angle stays at rest. The aim measured above comes from a part inside it,
        // which is why Aim starts at its first child.
        Assert.Equal(0, marker.gpsIcon.SceneObject.LocalAngles.Z, tolerance: 0.5f);
    }

    /// <summary>
    /// A higher sibling index is drawn later, so in front. The near marker is made second, so the
    /// first check could pass by order of creation alone; swapping the places proves that the order
    /// follows distance.
    /// </summary>
    [Fact]
    public void MarkersThatMeetAtAnEdgeShowTheNearestPlaceInFront()
    {
        var (far, farMarker) = AddPlace(new(80, 0, 0.5f));
        var (near, nearMarker) = AddPlace(new(40, 0, 0));
        game.Wait(0.2f);
        Assert.True(nearMarker.rt.SceneObject.SiblingIndex > farMarker.rt.SceneObject.SiblingIndex);

        (far.owner.transform.Position, near.owner.transform.Position) = (near.owner.transform.Position, far.owner.transform.Position);
        game.Wait(0.2f);
        Assert.True(farMarker.rt.SceneObject.SiblingIndex > nearMarker.rt.SceneObject.SiblingIndex);
        Assert.Equal(farMarker.rt.SceneObject.Position.X, nearMarker.rt.SceneObject.Position.X, tolerance: 0.5f);
    }

    /// <summary>
    /// Wraps degrees into -180 up to, but not including, 180, so 359 and 0 count as 1 degree apart.
    /// For 270: 270 + 540 = 810, the remainder by 360 is 90, less 180 gives -90. Below -540 the
    /// remainder turns negative and the result leaves the range.
    /// </summary>
    private static float Angle(float degrees) => (degrees + 540) % 360 - 180;

    /// <summary>How many degrees the pin of a marker, as it is drawn, points beside a point of the screen.</summary>
    private static float Aim(LocationIconComponent marker, Vector2 point)
    {
        // At rest a pin points down.
        var turn = -90f;
        // Adds up the turns from the icon's first child to just below the canvas, so a turn made
        // at any level counts. The arc tangent gives the angle only for rotations about Z alone.
        // One part turned by 90 brings the sum to 0, which points right.
        for (var part = marker.gpsIcon.SceneObject.Children[0]; part.Get<Canvas>() is null; part = part.Parent!)
        {
            turn += float.RadiansToDegrees(2 * MathF.Atan2(part.LocalRotation.Z, part.LocalRotation.W));
        }

        var pin = marker.gpsIcon.Rect.ScreenArea.Centre;
        // Not wrapped: a point straight above a pin at rest gives 90 - -90 = 180, and others go
        // beyond, so callers pass the result through Angle.
        return MathF.Atan2(point.Y - pin.Y, point.X - pin.X) * 180 / MathF.PI - turn;
    }

    [Fact]
    public void MarkersAreDrawnApartOffTheHudAndAboveTheirPlaceWhereItShows()
    {
        // The two places on the left are held at nearly the same spot of the edge, so their
        // drawings would collide if nothing moved them apart.
        var (_, far) = AddPlace(new(-80, 0, 0.5f));
        var (_, near) = AddPlace(new(-40, 0, 0));
        var (ahead, over) = AddPlace(new(0, 0, 4), closeDistance: 3);
        game.Wait(0.5f);

        Area[] drawn = [Drawn(far), Drawn(near), Drawn(over)];
        Assert.False(drawn[0].Overlaps(drawn[1]));
        Assert.All(drawn, area => Assert.DoesNotContain(Hud.Frame, zone => zone.Area.Overlaps(area)));

        // The rules still put the marker on its place; only its drawing stands above it, off the place's pad.
        var place = Camera.Main!.WorldToScreen(ahead.Pos).AsVector2();
        Assert.True(Vector2.Distance(place, over.rt.SceneObject.Position.AsVector2()) < 0.5f);
        Assert.InRange(drawn[2].Min.Y, place.Y + 60, place.Y + 200);
    }

    [Fact]
    public void AMarkerIsDrawnOffTheHerosStackAndTheToastOverIt()
    {
        game.Give(Drops.Coal, 20);
        // The place is 1.2 m straight above the hero, so its marker competes with the stack for
        // room, while the close distance of 1 keeps it showing.
        var (_, marker) = AddPlace(new(0, 1.2f, 0), closeDistance: 1);
        game.Wait(0.3f);

        var stack = Seen(game.Collector.dropItems.Select(drop => drop.owner.transform));
        var toast = game.The<PopUpUIComponent>().canvas.text.Rect.ScreenArea;
        // Toast and marker must both be showing, or the overlap checks below would prove nothing.
        Assert.True(game.Shows("FULL") && game.Shows(marker.icon));
        Assert.False(Drawn(marker).Overlaps(stack), $"the marker at {Drawn(marker)} over the stack at {stack}");
        Assert.False(Drawn(marker).Overlaps(toast), $"the marker at {Drawn(marker)} over the toast at {toast}");
    }

    [Fact]
    public void AMarkerIsDrawnOffAChestOnceItIsOpened()
    {
        // AddPlace works on the game of the class, so this test, which needs a chest on the floor,
        // repeats its steps on a game of its own.
        using var field = Play.NewGame(floor: ".....\n..C..\n.....\n..P..\n.....").WithoutAdBreaks();
        var chest = field.The<TreasureChestComponent>().owner.transform;
        var place = field.Spawn(PlaceTemplate, chest.Position + new Vector3(0, 0, -0.3f)).Require<LocationComponent>();
        place.overrideIconCloseDistance = 1;
        field.Hub.onMakeLocationIcon?.Invoke(place);
        var marker = field.The<LocationUIComponent>().locationProperties[^1].icon;
        field.Wait(0.5f);
        // The marker does lie over the closed chest, so the last check can only pass if opening
        // the chest moves the drawing away.
        Assert.True(Drawn(marker).Overlaps(Seen([chest])));

        field.PushToward(chest.Position, seconds: 1);
        field.WaitUntil(() => field.Shows("OK"), limit: 5);
        field.Wait(1.2f);
        field.Tap("OK");
        field.WalkTo((2, 3));
        field.Wait(0.5f);

        Assert.True(field.The<TreasureChestComponent>().isOpened && field.Shows(marker.icon));
        Assert.False(Drawn(marker).Overlaps(Seen([chest])), $"the marker at {Drawn(marker)} over the chest at {Seen([chest])}");
    }

    [Theory]
    [InlineData(13, 7, "Lift")]
    [InlineData(12, 8, "Lift", "Upgrade")]
    public void MarkersHeldBesideTheDrillBarAreDrawnDownItsSideOffTheBuildingsThere(int x, int y, params string[] names)
    {
        using var camp = Play.NewGame();
        camp.Hub.onChangeDrillBarAmount?.Invoke(10, 40, 10);
        camp.WalkTo((x, y));
        camp.Wait(1.5f);

        // SeenBy can give null; OfType drops those bodies, leaving areas that can be compared.
        var bodies = Stage.FindAll<BodyMark>().Select(mark => mark.SeenBy(Camera.Main!)).OfType<Area>().ToList();
        var markers = camp.The<LocationUIComponent>().locationProperties
            .Where(marker => names.Contains(marker.location.id.DisplayName)).Select(marker => marker.icon).ToList();
        var drawn = markers.ConvertAll(Drawn);
        var besideTheBar = markers.ConvertAll(marker =>
        {
            // Works out where a marker would go if buildings were ignored: flush with the left
            // edge at its held height, then moved right to the end of the HUD column there. With a
            // width of 100 and a column ending at 80, it covers 80 to 180.
            var held = Area.Around(new(drawn[0].Size.X / 2, marker.rt.SceneObject.Position.Y), drawn[0].Size);
            return Area.Around(new(Beside(held).Left + drawn[0].Size.X / 2, held.Centre.Y), drawn[0].Size);
        });

        // The rules hold these markers at the left edge, by the drill bar and the drill; just beside the bar, the first
        // would lie on the drill. They are drawn off the drill, and off each other, beside the bar or, below its foot, by
        // the edge.
        Assert.Contains(bodies, body => body.Overlaps(besideTheBar[0]));
        Assert.All(markers, marker => Assert.True(camp.Shows(marker.icon)));
        Assert.All(drawn, area =>
        {
            Assert.DoesNotContain(bodies, body => body.Overlaps(area));
            Assert.InRange(area.Min.X - Beside(area).Left, 0, 60);
        });
        // One row has a single marker, so the count is tested before index 1 is read.
        Assert.False(drawn.Count > 1 && drawn[0].Overlaps(drawn[1]));
    }

    [Fact]
    public void MarkersOfPadsUnderTheQuestAreDrawnByThemAndPointAtThem()
    {
        // The first floor as a player finds it: the coal below the camp mined until the stack is full, and the hero a
        // step down, so that the pads of the lift and the drill lie just under the quest, above the hero and his stack.
        using var camp = Play.NewGame();
        camp.InGame.stoneList.knownItems.AddRange(Ores.All.Select(ore => ore.Drop.id));
        camp.Wait(1);
        camp.MineUntilFull((8, 6), (8, 7), (8, 8), (7, 7), (7, 8));
        camp.WalkTo((8, 8));
        camp.Player.transform.Position += new Vector3(-0.8f, 0, -0.6f);
        camp.Give(Drops.Coal, camp.Collector.currentItemCapacity);
        camp.Wait(1);

        // Z is the depth of a screen point. A place behind the camera can still get an X and Y
        // within the screen, so depth is tested as well.
        var inView = camp.The<LocationUIComponent>().locationProperties.Select(marker =>
                (Name: marker.location.id.DisplayName, Seen: Camera.Main!.WorldToScreen(marker.location.Pos), marker.icon))
            .Where(marker => marker.Seen.Z > 0 && new Area(Vector2.Zero, Screen.Size).Contains(marker.Seen.AsVector2()))
            .ToList();
        // Sorting the names makes the check independent of the order in which the markers were
        // made.
        Assert.Equal(["Drill", "Lift"], inView.Where(marker => camp.Shows(marker.icon.gpsIcon)).Select(marker => marker.Name).Order());
        Assert.All(inView.Where(marker => camp.Shows(marker.icon.gpsIcon)), marker =>
        {
            // A place behind the quest counts from where it goes under the top rows.
            var (place, drawn, middle) = (marker.Seen.AsVector2(), Drawn(marker.icon), Hud.Middle(0));
            var showing = Vector2.Clamp(place, middle.Min, middle.Max);
            // Clamping the point to the drawing finds the drawing's nearest point, so the distance
            // is 0 when the drawing covers it. A drawing from X 100 to 200 and a point level with
            // it at 250 give 50.
            var apart = Vector2.Distance(showing, Vector2.Clamp(showing, drawn.Min, drawn.Max));
            Assert.True(apart <= drawn.Size.Y, $"the marker of {marker.Name} is drawn {apart:0} px from its place, over its height {drawn.Size.Y:0}");
            Assert.InRange(MathF.Abs(Angle(Aim(marker.icon, place))), 0, 30);
        });
    }

    /// <summary>
    /// X is kept within 75 to 1005 and Y within 250 to 1515, so 2000 becomes 1005 and 10 becomes
    /// 250. With a negative depth the point is mirrored by taking it from the upper limits: 1005 -
    /// 300 = 705 and 1515 - 400 = 1115.
    /// </summary>
    [Theory]
    [InlineData(500, 900, 10, 500, 900)]
    [InlineData(2000, 900, 10, 1005, 900)]
    [InlineData(-50, 10, 10, 75, 250)]
    [InlineData(500, 5000, 10, 500, 1515)]
    [InlineData(300, 400, -5, 705, 1115)]
    public void AMarkerIsKeptOnTheScreenAndAPlaceBehindTheCameraIsMirrored(
        float x, float y, float depth, float markerX, float markerY)
    {
        var (_, marker) = AddPlace(new(20, 0, 0));

        // No step runs between this call and the check, so no frame can move the marker again
        // first.
        LocationUISystem.MoveIconTo(marker, new(x, y, depth), Canvas.calibratedPaddingTop, Canvas.calibratedPaddingBottom, depth < 0);

        Assert.Equal(new Vector2(markerX, markerY), marker.rt.SceneObject.Position.AsVector2());
    }

    [Fact]
    public void AMarkerCountsTheMetresAsThePlayerWalksAndAMarkerFromThePoolCountsAfresh()
    {
        var (place, marker) = AddPlace(new(20, 0, 0));
        List<string> shown = [];
        // The moves add up: stay, 5 m away from the place, 5 m back.
        foreach (var step in (float[])[0, -5, 5])
        {
            game.Player.transform.Position += new Vector3(step, 0, 0);
            game.Wait(0.2f);
            shown.Add(marker.distanceText.Text);
        }

        Assert.Equal(["20<size=42>m", "25<size=42>m", "20<size=42>m"], shown);

        game.Hub.onDestroyLocationIcon?.Invoke(place);
        game.Wait(2.5f);
        // The next place is also 20 m away. With the label blanked, a pooled marker that
        // remembered its old number and skipped the update would be caught.
        marker.distanceText.Text = "";
        var (_, again) = AddPlace(new(20, 0, 0));
        game.Wait(0.2f);
        Assert.Same(marker, again);
        Assert.Equal("20<size=42>m", again.distanceText.Text);
    }

    [Fact]
    public void HiddenByForceAMarkerStaysHiddenUntilShownByForce()
    {
        var (_, marker) = AddPlace(new(3, 0, 0));
        game.Hub.onForceHideAllLocationIcons?.Invoke();

        // At 3 m the marker would be hidden by distance anyway. From here the place is about 20.2
        // m away, past the default of 10, so only the forced hiding can keep the marker away.
        game.Player.transform.Position += new Vector3(0, 0, -20);
        game.Wait(0.5f);
        Assert.False(game.Shows(marker.icon));

        game.Hub.onForceShowAllLocationIcons?.Invoke();
        game.Wait(0.5f);
        Assert.True(game.Shows(marker.icon));
    }

    [Fact]
    public void ADestroyedMarkerFadesAndGoesBackToThePool()
    {
        var (place, marker) = AddPlace(new(20, 0, 0));
        game.Hub.onDestroyLocationIcon?.Invoke(place);
        game.Wait(0.5f);
        Assert.False(game.Shows(marker.icon));
        // The entry outlives the visible marker: at 0.5 s it is still listed, and by 2.1 s it is
        // gone and the object is inactive.
        Assert.Single(Canvas.locationProperties);

        game.Wait(1.6f);
        Assert.Empty(Canvas.locationProperties);
        Assert.False(marker.owner.transform.IsActive);
    }

    /// <summary>How far in from each side the HUD reaches at the height of an area: to its columns there, else to the edge.</summary>
    private static (float Left, float Right) Beside(Area area)
    {
        // The comparisons are strict, so a zone that only touches the top or bottom of the area
        // does not count.
        var level = Hud.Frame.Where(zone => zone.Area.Size.X > 0 && zone.Area.Min.Y < area.Max.Y && area.Min.Y < zone.Area.Max.Y)
            .Select(zone => zone.Area).ToList();
        // A zone belongs to the side its centre lies on; one centred exactly belongs to neither.
        // The innermost edge wins: left columns ending at 90 and 120 give 120.
        return (level.Where(zone => zone.Centre.X < Screen.Width / 2).Select(zone => zone.Max.X).DefaultIfEmpty(0).Max(),
            level.Where(zone => zone.Centre.X > Screen.Width / 2).Select(zone => zone.Min.X).DefaultIfEmpty(Screen.Width).Min());
    }

    /// <summary>Where the models of some parts of the world lie on the screen, around them all.</summary>
    private static Area Seen(IEnumerable<SceneObject> parts)
    {
        var corners = parts.SelectMany(part => part.FindAllInChildren<MeshView>()).Where(view => view.Mesh is not null)
            .SelectMany(view =>
            {
                // All eight corners of the world box are projected, because under a slanted camera
                // any of them can be outermost on the screen.
                var box = view.Mesh!.Geometry.Bounds.Transform(view.SceneObject.Matrix);
                return (Vector3[])[box.Min, box.Max, new(box.Min.X, box.Max.Y, box.Min.Z), new(box.Max.X, box.Min.Y, box.Max.Z),
                    new(box.Min.X, box.Min.Y, box.Max.Z), new(box.Max.X, box.Max.Y, box.Min.Z), new(box.Min.X, box.Max.Y, box.Max.Z),
                    new(box.Max.X, box.Min.Y, box.Min.Z)];
            })
            .Select(corner => Camera.Main!.WorldToScreen(corner).AsVector2()).ToList();
        // Aggregate throws on an empty list, so at least one part must have a mesh.
        return new(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    /// <summary>The pin and the distance of a marker, where they are drawn.</summary>
    private static Area Drawn(LocationIconComponent marker)
    {
        var (pin, label) = (marker.gpsIcon.Rect.ScreenArea, marker.distanceText.Rect.ScreenArea);
        return new(Vector2.Min(pin.Min, label.Min), Vector2.Max(pin.Max, label.Max));
    }

    /// <summary>
    /// The offset is in metres from where the hero stands now. The close distance is set before the
    /// marker is requested. The marker is then taken from the end of the list, so this relies on
    /// new entries being appended.
    /// </summary>
    private (LocationComponent Place, LocationIconComponent Marker) AddPlace(Vector3 fromPlayer, int closeDistance = -1)
    {
        var place = game.Spawn(PlaceTemplate, game.Player.transform.Position + fromPlayer).Require<LocationComponent>();
        place.overrideIconCloseDistance = closeDistance;
        game.Hub.onMakeLocationIcon?.Invoke(place);
        return (place, Canvas.locationProperties[^1].icon);
    }
}
