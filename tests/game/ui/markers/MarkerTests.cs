namespace Quillo.Tests;

public sealed class MarkerTests : IDisposable
{
    private static readonly LocationComponent.LocationID Id = new() { DisplayName = "Far place", Icon = Icons.Chest };

    private static readonly Template<EntityComponent> PlaceTemplate =
        new("Place", root => root.Add(new EntityComponent(new LocationComponent { id = Id })));

    private readonly Play game = Play.NewGame(floor: "...\n.P.\n...");

    private LocationUIComponent Canvas => game.The<LocationUIComponent>();

    public void Dispose() => game.Dispose();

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

    [Theory]
    [InlineData(60, 90)]
    [InlineData(-60, -90)]
    public void AMarkerOffTheScreenWaitsAtTheEdgeBesideTheHudAndTurnsItsPinToThePlace(float metres, float angle)
    {
        var (_, marker) = AddPlace(new(metres, 0, 0));
        game.Step();
        var firstTurn = marker.gpsIcon.SceneObject.LocalAngles.Z;
        game.Wait(1);

        var edge = metres > 0 ? Screen.Width - marker.Size.X / 2 : marker.Size.X / 2;
        Assert.Equal(edge, marker.rt.SceneObject.Position.X, tolerance: 0.5f);
        Assert.True(marker.animator.GetBool(LocationIconComponent.Minimized));
        Assert.InRange(MathF.Abs(Angle(firstTurn)), 1, 45);
        Assert.Equal(angle, Angle(marker.gpsIcon.SceneObject.LocalAngles.Z), tolerance: 8);

        // The drill bar holds the left side and the feature buttons the right: the pin stands beside them.
        var pin = marker.gpsIcon.Rect.ScreenArea;
        Assert.InRange(pin.Min.X, Hud.DrillBar.X + Hud.DrillBar.Width / 2, Screen.Width);
        Assert.InRange(pin.Max.X, 0, Hud.Settings.X - Hud.Settings.Width / 2);
    }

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

    private static float Angle(float degrees) => (degrees + 540) % 360 - 180;

    [Fact]
    public void MarkersAreDrawnApartOffTheHudAndAboveTheirPlaceWhereItShows()
    {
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
    public void AMarkerHeldBesideTheDrillBarIsDrawnOffTheBuildingThere()
    {
        using var camp = Play.NewGame();
        camp.Wait(1);

        var bodies = Stage.FindAll<BodyMark>().Select(mark => mark.SeenBy(Camera.Main!)).OfType<Area>().ToList();
        var lift = camp.The<LocationUIComponent>().locationProperties
            .Single(marker => marker.location.id.DisplayName == "Lift").icon;
        var drawn = Drawn(lift);
        var placed = Area.Around(lift.rt.SceneObject.Position.AsVector2(), drawn.Size);

        // The rules hold the lift's marker at the left edge, on the drill's hopper; it is drawn beside it instead.
        Assert.Contains(bodies, body => body.Overlaps(placed));
        Assert.True(camp.Shows(lift.icon));
        Assert.DoesNotContain(bodies, body => body.Overlaps(drawn));
    }

    [Theory]
    [InlineData(500, 900, 10, 500, 900)]
    [InlineData(2000, 900, 10, 815.5f, 900)]
    [InlineData(-50, 10, 10, 264.5f, 250)]
    [InlineData(500, 5000, 10, 500, 1515)]
    [InlineData(300, 400, -5, 515.5f, 1115)]
    public void AMarkerIsKeptOnTheScreenAndAPlaceBehindTheCameraIsMirrored(
        float x, float y, float depth, float markerX, float markerY)
    {
        var (_, marker) = AddPlace(new(20, 0, 0));

        LocationUISystem.MoveIconTo(marker, new(x, y, depth), Canvas.calibratedPaddingTop, Canvas.calibratedPaddingBottom, depth < 0);

        Assert.Equal(new Vector2(markerX, markerY), marker.rt.SceneObject.Position.AsVector2());
    }

    [Fact]
    public void AMarkerCountsTheMetresAsThePlayerWalksAndAMarkerFromThePoolCountsAfresh()
    {
        var (place, marker) = AddPlace(new(20, 0, 0));
        List<string> shown = [];
        foreach (var step in (float[])[0, -5, 5])
        {
            game.Player.transform.Position += new Vector3(step, 0, 0);
            game.Wait(0.2f);
            shown.Add(marker.distanceText.Text);
        }

        Assert.Equal(["20<size=42>m", "25<size=42>m", "20<size=42>m"], shown);

        game.Hub.onDestroyLocationIcon?.Invoke(place);
        game.Wait(2.5f);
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
        Assert.Single(Canvas.locationProperties);

        game.Wait(1.6f);
        Assert.Empty(Canvas.locationProperties);
        Assert.False(marker.owner.transform.IsActive);
    }

    /// <summary>The pin and the distance of a marker, where they are drawn.</summary>
    private static Area Drawn(LocationIconComponent marker)
    {
        var (pin, label) = (marker.gpsIcon.Rect.ScreenArea, marker.distanceText.Rect.ScreenArea);
        return new(Vector2.Min(pin.Min, label.Min), Vector2.Max(pin.Max, label.Max));
    }

    private (LocationComponent Place, LocationIconComponent Marker) AddPlace(Vector3 fromPlayer, int closeDistance = -1)
    {
        var place = game.Spawn(PlaceTemplate, game.Player.transform.Position + fromPlayer).Require<LocationComponent>();
        place.overrideIconCloseDistance = closeDistance;
        game.Hub.onMakeLocationIcon?.Invoke(place);
        return (place, Canvas.locationProperties[^1].icon);
    }
}
