/*
 * Walks a navigator over a small floor whose ground is defined by IsGround, and checks a spline
 * follower apart from it. The constructor lays the floor and gives the stone its shape before each
 * test, and the tests then move or switch off the stone to open the gap. Since IsGround both
 * builds the floor and judges the walker's position at each step, a change to it moves the wall
 * and the check together.
 */
namespace Quillo.Tests;

public sealed class NavigationTests : IDisposable
{
    private static readonly Vector3 start = new(1, 0, 1);
    private static readonly Vector3 beyondTheWall = new(9, 0, 1);

    private readonly Headless game = new();
    /// <summary>
    /// With radius 1 at z = 9, the stone spans z from 8 to 10, which is the whole gap.
    /// </summary>
    private readonly SceneObject stone = Stage.Add(new SceneObject("stone") { Position = new(5, 0, 9) });
    private readonly Navigator walker = Stage.Add(new SceneObject("walker") { Position = start }).Add(new Navigator());

    /// <summary>A square floor, parted by a wall whose only gap is plugged by a stone.</summary>
    public NavigationTests()
    {
        Stage.Create("floor").Add(new NavigationFloor(Vector2.Zero, new(10), IsGround));
        stone.Add(new CapsuleShape { Radius = 1 });
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWalkerWaitsAtTheNearestPointAndGoesThroughTheGapOnceItOpens()
    {
        game.Stepped += () => Assert.True(IsGround(walker.SceneObject.Position.XZ()));
        walker.Destination = beyondTheWall;
        game.Wait(3);
        Assert.False(Navigation.HasPath(start, beyondTheWall));
        Assert.Equal(PathStatus.Partial, walker.PathStatus);
        // The wall's near face is at x = 4, so the walker has come up to it and stopped there.
        Assert.InRange(walker.SceneObject.Position.X, 3, 4);

        stone.SetActive(false);

        Assert.True(Navigation.HasPath(start, beyondTheWall));
        game.WaitUntil(() => Vector3.Distance(walker.SceneObject.Position, beyondTheWall) < 0.01f, limit: 6.5f);
    }

    [Fact]
    public void AWalkerReachesAnySpotThatHasAPathAndNeverEntersAWall()
    {
        // Takes the stone out of the gap and onto the open floor, so that both sides are connected
        // and the stone is something to walk round.
        stone.Position = new(2, 0, 5);
        walker.Speed = 7;
        game.Stepped += () => Assert.True(IsGround(walker.SceneObject.Position.XZ()), $"{walker.SceneObject.Position}");
        for (var trip = 0; trip < 200; trip++)
        {
            var spot = Rng.Range(Vector3.Zero, new(10, 0, 10));
            // Random spots inside the wall, or that no path reaches, are passed over.
            if (IsGround(spot.XZ()) && Navigation.HasPath(walker.SceneObject.Position, spot))
            {
                walker.Destination = spot;
                game.WaitUntil(() => Vector3.Distance(walker.SceneObject.Position, spot) < 0.1f, limit: 6);
            }
        }
    }

    [Fact]
    public void OnlyAnEnabledWalkerIsPutBackOnTheFloor()
    {
        walker.Enabled = false;
        // Inside the wall and 2 above the floor. The near face at x = 4 is 0.9 away and the far
        // one at x = 6 is 1.1 away, so the walker must come out on the near side.
        walker.SceneObject.Position = new(4.9f, 2, 3);
        game.Step();
        Assert.Equal(new(4.9f, 2, 3), walker.SceneObject.Position);

        walker.Enabled = true;
        game.Step();
        Assert.True(Vector3.Distance(new(3.5f, 0, 3), walker.SceneObject.Position) < 0.5f);
    }

    [Fact]
    public void AFollowerKeepsAnEvenPaceAlongItsSpline()
    {
        var spline = Stage.Create("track").Add(new Spline { Knots = [new(0, 0, 0), new(2, 0, 0), new(4, 0, 0), new(4, 0, 2)] });
        var cart = Stage.Create("cart").Add(new SplineFollower { Spline = spline, Duration = 3 });
        var places = Enumerable.Range(0, 31).Select(step => spline.PositionAt(step / 30f)).ToList();
        // Thirty equal steps in time must cover equal lengths, also round the bend, where evenly
        // spaced curve parameters alone would not ensure it.
        Assert.All(places.Zip(places.Skip(1), Vector3.Distance), leg => Assert.Equal(spline.Length / 30, leg, 0.005f));

        // Far past the duration of 3, so the cart must be held at the last knot. No step follows:
        // setting the time places the cart by itself.
        cart.ElapsedTime = 99;

        Assert.Equal(new(4, 0, 2), cart.SceneObject.Position);
        Assert.True(cart.SceneObject.Forward.Z > 0.98f);
    }

    /// <summary>
    /// Y here is the world's Z. The wall fills x from 4 to 6 up to z = 8: (5, 7) is no ground,
    /// while (5, 9) lies in the gap.
    /// </summary>
    private static bool IsGround(Vector2 at) => at is { X: > 0 and < 10, Y: > 0 and < 10 } and not { X: > 4 and < 6, Y: < 8 };
}
