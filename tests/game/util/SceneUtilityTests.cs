/*
 * Covers the helpers that search and prune the scene tree, run timed routines, animate labels and
 * bars, relay clip events and produce ranges and random vectors. Each test gets a fresh Headless
 * application and a Root object from the fields, then moves time by hand through Step or Wait.
 * Nothing advances between those calls, so a check made right after a start sees only what the
 * start itself did. Routines need a behaviour to run on, and the empty Mark serves as that host as
 * well as the component to be found.
 */
namespace Quillo.Tests;

public sealed class SceneUtilityTests : IDisposable
{
    private readonly Headless app = new();
    private readonly SceneObject root = Stage.Create("Root");

    public void Dispose() => app.Dispose();

    [Fact]
    public void ADescendantIsSoughtAmongAllChildrenBeforeAnyGrandchild()
    {
        // Renaming the root gives the search a match on its own starting object, which it must
        // pass over.
        root.Name = "Target";
        var first = root.AddChild("First");
        // This "Target" would be met first by a search that goes down each branch in turn; the
        // direct child added after it must win.
        first.AddChild("Target").AddChild("Deep");
        var direct = root.AddChild("Target");

        Assert.Same(direct, root.FindDescendant("Target"));
        Assert.Same(first.Children[0].Children[0], root.FindDescendant("Deep"));
        Assert.False(root.TryFindDescendant("Root", out _) || root.TryFindDescendant("target", out _));
    }

    [Fact]
    public void ChildrenDestroyedLaterStillCountUntilTheFrameEnds()
    {
        root.AddChild("A");
        root.AddChild("B").SetActive(false);
        var inner = root.AddChild("C");
        inner.AddChild("Active child of a hidden parent");
        inner.SetActive(false);
        // A child counts by its own flag: the one inside the hidden parent is still active by that
        // measure, so inner has 1. The root has 1 because B and C are switched off themselves.
        Assert.Equal((1, 1), (root.GetActiveChildrenCount(), inner.GetActiveChildrenCount()));

        root.DestroyChildren();
        var added = root.AddChild("New");
        // The three doomed children are still listed beside the new one until Step ends the frame.
        Assert.Equal(4, root.Children.Count);
        app.Step();
        Assert.Same(added, Assert.Single(root.Children));

        inner = root.AddChild("D");
        root.DestroyImmediateChildren();
        Assert.Empty(root.Children);
        Assert.False(inner.IsAlive());
    }

    [Fact]
    public void TheFamilyIsSearchedOnTheObjectThenAboveThenBelow()
    {
        var middle = root.AddChild("Middle");
        var below = middle.AddChild("Below").Add(new Mark());
        // Nothing sits on the object or above it yet, so the search falls through to the child.
        // Each mark added below takes over from the one before, which shows the order of
        // precedence.
        Assert.Same(below, middle.GetComponentInFamily<Mark>());

        var above = root.Add(new Mark());
        Assert.Same(above, middle.GetComponentInFamily<Mark>());

        var own = middle.Add(new Mark());
        Assert.Same(own, middle.GetComponentInFamily<Mark>());
        Assert.Equal([own, above, below], middle.GetComponentsInFamily<Mark>());
        Assert.True(own.TryGetComponentInChildren<Mark>(includeInactive: false, out var found) && found == own);
    }

    [Fact]
    public void ADelayNeverCallsBackInsideItsStartEvenForNoTime()
    {
        var host = root.Add(new Mark());
        var calls = 0;

        // Even a delay of zero waits for the next step, so a caller can finish its own work before
        // the callback runs.
        host.StartDelay(0, () => calls++);
        Assert.Equal(0, calls);
        app.Step();
        Assert.Equal(1, calls);

        host.StartDelay(0.5f, () => calls++);
        app.Wait(0.45f);
        Assert.Equal(1, calls);
        app.Wait(0.1f);
        Assert.Equal(2, calls);
    }

    [Fact]
    public void AnUpdateRoutineRunsOnFromTheClockItsCallbackAnswers()
    {
        List<float> clocks = [];
        // What the callback returns is the clock that the next frame adds to. At 3/60 = 0.05 the
        // limit of 0.04 is passed and 0 is returned, so the next call sees 1/60. Six calls come
        // from five steps because the start makes one itself.
        root.Add(new Mark()).StartUpdate(clock =>
        {
            clocks.Add(clock);
            return clock >= 0.04f ? 0 : clock;
        });

        app.Step(5);

        // Started between frames, the first step adds no time.
        Assert.Equal([0, 0, 1 / 60f, 2 / 60f, 3 / 60f, 1 / 60f], clocks, new ToleranceComparer(1e-4f));
    }

    /// <summary>
    /// The number before the separator is the start, and the total of 10 is shown only if there is
    /// a separator; null and empty both leave it out. The suffix appears with the last number
    /// alone: "8 of 10" is followed by "9 of 10!".
    /// </summary>
    [Theory]
    [InlineData("3/10", 4, "/", "", "3/10 4/10")]
    [InlineData("5 of 10", 9, " of ", "!", "5 of 10|6 of 10|7 of 10|8 of 10|9 of 10!")]
    [InlineData(" 5", 9, "", "m", "5 6 7 8 9m")]
    [InlineData("5", 9, null, "", "5 6 7 8 9")]
    [InlineData("-2/10", 0, "/", "", "-2/10 -1/10 0/10")]
    public void ACountRunsFromWhatIsShownToItsTarget(string shown, int target, string? separator, string suffix, string seen)
    {
        var label = root.Add(new Label { Text = shown });
        List<string> texts = [];

        root.Add(new Mark()).StartRoutine(LerpUtility.LerpIntText(label, target, 10, separator, suffix, 0.33f));
        // Taken before the first step, because the start already rewrites the label: " 5" has
        // become "5" here.
        texts.Add(label.Text);
        // Thirty frames at 1/60 s make 0.5 s, enough for the 0.33 s count to finish.
        for (var frame = 0; frame < 30; frame++)
        {
            app.Step();
            texts.Add(label.Text);
        }

        // A number stays for several frames, so repeats of the previous text are dropped to leave
        // just the changes.
        var changes = texts.Where((text, i) => i == 0 || text != texts[i - 1]);
        Assert.Equal(seen.Split(seen.Contains('|') ? '|' : ' '), changes);
    }

    [Fact]
    public void ARestartedCountGoesOnFromWhatIsShown()
    {
        var label = root.Add(new Label { Text = "3/10" });
        var host = root.Add(new Mark());
        var count = host.RestartCoroutine(LerpUtility.LerpIntText(label, 9, 10, "/", "", 0.33f), null);
        app.Wait(0.2f);
        var shown = int.Parse(label.Text.Split('/')[0]);
        // After 0.2 of 0.33 s, a count from 3 to 9 should be part of the way, which the test needs
        // to tell a continued count from a fresh one.
        Assert.InRange(shown, 5, 8);

        // Handing over the running count stops it; otherwise both would write to the same label
        // and the numbers could rise again.
        host.RestartCoroutine(LerpUtility.LerpIntText(label, 4, 10, "/", "", 0.33f), count);
        List<int> counted = [int.Parse(label.Text.Split('/')[0])];
        app.Stepped += () => counted.Add(int.Parse(label.Text.Split('/')[0]));
        app.Wait(0.5f);

        Assert.False(count.IsRunning);
        // The highest number seen is the one shown at the restart, so the new count neither jumps
        // back to 3 nor goes up before falling to 4.
        Assert.Equal(shown, counted.Max());
        Assert.Equal(counted.OrderDescending(), counted);
        Assert.Equal("4/10", label.Text);
    }

    [Fact]
    public void ACountOrBarWithNothingToStartFromOrNoTimeActsAtOnce()
    {
        var label = root.Add(new Label { Text = "x3/10" });
        var bar = root.Add(new Picture { FillAmount = 0.2f });
        var host = root.Add(new Mark());

        // "x3" is no number to start from, so the label is left alone and does not even get the
        // target.
        host.StartRoutine(LerpUtility.LerpIntText(label, 4, 10, "/", "", 0.33f));
        // With a duration of 0 the bar is full to its target inside the start, without a step.
        host.StartRoutine(LerpUtility.LerpFillBar(bar, 0.9f, 0));

        Assert.Equal(("x3/10", 0.9f), (label.Text, bar.FillAmount));
    }

    [Fact]
    public void NamedEventsOfAClipReachTheBroadcasterOnceEvenInALongFrame()
    {
        var debris = new AnimationClip("debris", 1)
        {
            Events =
            [
                new(0.2f, nameof(AnimationEventBroadcaster.TriggerEvent), "playVFXDebris"),
                new(0.6f, nameof(AnimationEventBroadcaster.TriggerEvent), "stopVFXDebris"),
                new(0.4f, "AnimationEventActivate"),
            ],
        };
        var broadcaster = root.Add(new AnimationEventBroadcaster());
        List<string> heard = [];
        broadcaster.OnEvent += heard.Add;
        root.Add(new Animator(debris));

        // One long frame passes 0.2, 0.4 and 0.6 together, and the second ends at 0.95, before the
        // clip's end at 1. Both named events must come through in time order and not repeat; the
        // one at 0.4 calls another function and is not heard.
        app.Step(1, deltaTime: 0.9f);
        app.Step(1, deltaTime: 0.05f);

        Assert.Equal(["playVFXDebris", "stopVFXDebris"], heard);
    }

    [Fact]
    public void RangesAndRandomVectorsKeepTheirBounds()
    {
        // The subtraction works on each end separately and does not sort them: 5 - 1 = 4 is min
        // and 5 - 2 = 3 is max.
        var range = 5 - new GeneralClasses.MinMax(1, 2);
        Assert.Equal((4f, 3f), (range.min, range.max));

        for (var i = 0; i < 50; i++)
        {
            var flat = CalculateSupportDatas.GetRandomizeVectorXZ();
            var free = Vector3Extensions.GetRandomizeVector();
            Assert.Equal(0, flat.Y);
            // The flat vector is also left in a static field, which holds the latest result.
            Assert.Equal(flat, CalculateSupportDatas.randomizeVectorCalcData);
            Assert.All([flat.X, flat.Z, free.X, free.Y, free.Z], value => Assert.InRange(value, -1, 1));
        }
    }

    private sealed class Mark : Behaviour;

    private sealed class ToleranceComparer(float tolerance) : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => MathF.Abs(a - b) <= tolerance;

        /// <summary>
        /// Values that are equal within the tolerance must share a hash code, and a constant is the
        /// simple way to ensure it.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
