/*
 * Checks triggers, solid bodies and rays with shapes laid out on the ground plane. Place puts a
 * named shape on the stage, and After makes one change, runs two steps and returns what the
 * listener heard as text, such as "+stone" for an entry and "-stone" for an exit. The test runner
 * makes a new instance for each case, so the run and the listener start out fresh.
 */
namespace Quillo.Tests;

public sealed class PhysicsTests : IDisposable
{
    private readonly Headless game = new();
    private readonly Listener heard = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ATriggerReportsInThePhysicsStepAndForgetsWhatIsSwitchedOff()
    {
        var zone = Place("zone", 0, 0, new CapsuleShape { IsTrigger = true, Radius = 1 });
        zone.SceneObject.Add(heard);
        var stone = Place("stone", 1.2f, 0, new BoxShape());
        // Placing overlapping shapes reports nothing by itself; the entry comes with the steps
        // that After runs.
        Assert.Empty(heard.Calls);

        // The stone's near side is at 1.2 - 0.5 = 0.7, within the zone's radius of 1.
        Assert.Equal("+stone", After(() => { }));
        Assert.Equal("", After(() => stone.IsTrigger = true));
        // The radius of 0.5 no longer reaches 0.7. Doubling the stone below brings its side to 1.2
        // - 1 = 0.2, and it enters again.
        Assert.Equal("-stone", After(() => zone.Radius = 0.5f));
        Assert.Equal("+stone", After(() => stone.SceneObject.LocalScale = new(2)));
        // Switching off gives no exit, yet the overlap is forgotten, so that switching on gives a
        // new entry.
        Assert.Equal("", After(() => stone.SceneObject.SetActive(false)));
        Assert.Equal("+stone", After(() => stone.SceneObject.SetActive(true)));
        Assert.Equal("-stone", After(() => stone.SceneObject.Position = new(0, 3, 0)));
    }

    /// <summary>
    /// The beam reaches 3 along its own x axis and 0.5 to its sides. At 45 degrees its axis runs
    /// through (1.6, -1.6), about 2.26 from the centre, while the mirrored point (1.6, 1.6) lies
    /// off its side; the pair pins down the direction of the turn.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 2, false)]
    [InlineData(90, 0, 2, true)]
    [InlineData(45, 1.6f, -1.6f, true)]
    [InlineData(45, 1.6f, 1.6f, false)]
    public void ABoxTurnsWithItsObject(float yaw, float x, float z, bool overlaps)
    {
        var beam = Place("beam", 0, 0, new BoxShape { IsTrigger = true, Size = new(6, 1, 1) });
        beam.SceneObject.Add(heard).SceneObject.Rotation = Rotations.Yaw(yaw);

        Assert.Equal(overlaps ? "+stone" : "", After(() => Place("stone", x, z, new BoxShape())));
    }

    [Fact]
    public void ABodySlidesAlongAWallOfBlocksWithoutCatchingOnItsSeams()
    {
        // Fifteen blocks, centred at x = 0 to 28, form one face at z = 1 with a seam every 2
        // units.
        for (var x = 0; x < 30; x += 2)
        {
            Place("wall", x, 2, new BoxShape { Size = new(2) });
        }

        var player = Place("player", 0, 0, new BoxShape()).SceneObject;
        player.Add(new Body { Velocity = new(5, 0, 40) });
        game.Wait(4);

        // Pressing into the wall must cost no speed along it: 5 * 4 = 20. The player's half size
        // of 0.5 stops its centre at z = 0.5.
        Assert.Equal(20, player.Position.X, tolerance: 0.05f);
        Assert.Equal(0.5f, player.Position.Z, tolerance: 0.01f);
    }

    [Fact]
    public void ARayHitsTheNearestShapeInItsWay()
    {
        // Placed before the nearer shape, so that taking the first one added would fail.
        Place("far", 0, 9, new BoxShape());
        Place("aside", 2, 2, new BoxShape());
        var near = Place("near", 0, 5, new CapsuleShape());

        var hit = Assert.NotNull(Physics.Raycast(Vector3.Zero, Vector3.Forward));

        Assert.Same(near, hit.Shape);
        Assert.Equal(4.5f, hit.Distance, tolerance: 0.01f);
        // The line ends at z = 4, short of the capsule's surface at 4.5.
        Assert.Null(Physics.Linecast(Vector3.Zero, new(0, 0, 4)));
    }

    private static T Place<T>(string name, float x, float z, T shape)
        where T : Shape => Stage.Add(new SceneObject(name) { Position = new(x, 0, z) }).Add(shape);

    private string After(Action change)
    {
        heard.Calls.Clear();
        change();
        game.Step(2);
        return string.Join(' ', heard.Calls);
    }

    private sealed class Listener : Behaviour, ITriggerListener
    {
        public List<string> Calls { get; } = [];

        public void OnTriggerEnter(Shape other) => Calls.Add($"+{other.SceneObject.Name}");

        public void OnTriggerExit(Shape other) => Calls.Add($"-{other.SceneObject.Name}");
    }
}
