/*
 * Checks the life of scene objects: the order of their callbacks, their poses under a parent, the
 * change of scenes and the handling of a callback that throws. Probe writes each callback with its
 * object's name into a list that probes can share, so one list shows the order across objects.
 * Poses are compared through AssertNear, which allows for rounding.
 */
namespace Quillo.Tests;

public class SceneObjectTests
{
    [Fact]
    public void ACopyComesToLifeWholeAndHearsEachChangeOfState()
    {
        using var game = new Headless();
        List<string> calls = [];
        var template = new Template("outer", root =>
        {
            root.Add(new Probe(calls));
            // An inactive child is created along with the rest, but is not enabled or started
            // until it and its parent are both active.
            root.AddChild("hidden").Add(new Probe(calls)).SceneObject.SetActive(false);
        });

        var copy = template.Instantiate();
        game.Step();
        copy.SetActive(false);
        // Nothing is heard yet, as the parent is still inactive; the child is enabled when the
        // parent comes back.
        copy.Children[0].SetActive(true);
        copy.SetActive(true);
        copy.Destroy();
        // Destroying waits for the step: the hidden child still gets its start, and both get a
        // last frame, before they are disabled and destroyed.
        Assert.True(copy.IsAlive());
        game.Step();

        Assert.False(copy.IsAlive());
        Assert.Equal(
            "hidden create, outer create, outer enable, outer start, outer frame, outer disable, " +
            "hidden enable, outer enable, hidden start, hidden frame, outer frame, " +
            "outer disable, outer destroy, hidden disable, hidden destroy",
            string.Join(", ", calls));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseAndSurvivesScaleZero()
    {
        var parent = new SceneObject("parent") { LocalPosition = new(1, 2, 3), LocalAngles = new(0, 90, 0), LocalScale = new(2) };
        var child = new SceneObject("child") { LocalPosition = new(5, 2, 3) };

        child.SetParent(parent);
        AssertNear(new(5, 2, 3), child.Position);
        // The child is 4 to the right of its parent. Turned back by 90 degrees that is 4 forward,
        // and divided by the scale of 2 it is (0, 0, 2).
        AssertNear(new(0, 0, 2), child.LocalPosition);
        AssertNear(Vector3.Forward, child.Forward);
        AssertNear(Vector3.One, child.Scale);

        // At scale zero no local position can move the child off its parent, so setting one must
        // leave it there with a finite position.
        parent.LocalScale = Vector3.Zero;
        child.Position = new(9, 9, 9);
        AssertNear(parent.Position, child.Position);
    }

    /// <summary>
    /// At a pitch of 90 degrees, yaw and roll turn about the same axis, so the split between them
    /// is not unique; the test expects all of it as yaw. The angles above 180 must come back as
    /// given, not as negative ones.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 30)]
    [InlineData(300, 200, 100)]
    [InlineData(90, 45, 0)]
    public void AnglesSurviveARoundTrip(float x, float y, float z) =>
        AssertNear(new(x, y, z), Rotations.Euler(x, y, z).ToEuler(), within: 0.05f);

    [Fact]
    public void LoadingASceneDestroysAllButWhatIsKept()
    {
        var scene = new Template("mine", root => root.Add(new SoundSource { Clip = new SoundClip("hum", 9, _ => { }) }));
        using var game = new Headless(new Application { StartScene = scene, Scenes = [scene] });
        var kept = Stage.Keep(new SceneObject("kept"));
        var first = Stage.FindAll<SoundSource>().Single();
        first.Play();

        game.Call(() => Stage.LoadAsync("mine").Forget());
        game.Step();

        Assert.True(kept.IsAlive());
        Assert.False(first.IsAlive() || first.IsPlaying);
        // Single also proves that the old source is no longer found beside the new one.
        Assert.NotSame(first, Stage.FindAll<SoundSource>().Single());
    }

    [Fact]
    public void AThrowingCallbackIsLoggedAndTheFrameGoesOn()
    {
        using var game = new Headless();
        List<string> calls = [];
        Stage.Create("broken").Add(new Probe(calls) { Throws = true });
        Stage.Create("sound").Add(new Probe(calls));

        // The failure surfaces only after the frame is through, so the object created after the
        // broken one has still had its turn.
        var failure = Assert.Throws<PlayFailedException>(() => game.Step());

        Assert.Contains("InvalidOperationException: broken", failure.Message);
        Assert.Equal("sound frame", calls[^1]);
    }

    /// <summary>
    /// A position that is not a number fails as well, since a comparison with NaN is false.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual, float within = 1e-4f) =>
        Assert.True(Vector3.Distance(expected, actual) < within, $"Expected {expected}, but got {actual}.");

    private sealed class Probe(List<string> calls) : Behaviour, IEveryFrame
    {
        public bool Throws { get; init; }

        /// <summary>
        /// The exception is thrown while the argument is worked out, so no frame is noted for a
        /// probe that throws.
        /// </summary>
        public void OnFrame(float deltaTime) => Note(Throws ? throw new InvalidOperationException("broken") : "frame");

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        private void Note(string call) => calls.Add($"{SceneObject.Name} {call}");
    }
}
