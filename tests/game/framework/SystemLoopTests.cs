/*
 * Pins down the order in which MasterSystem runs its systems and TweenSystem steps its routines.
 * Systems and routines write short names into one shared list, and TakeCalls joins and empties it,
 * so each comparison covers only what happened since the last one. The expected strings are
 * therefore the exact call order and must change with any change to the loop.
 */
namespace Quillo.Tests;

public sealed class SystemLoopTests
{
    private readonly List<string> calls = [];

    [Fact]
    public void SystemsAreSetUpOneAfterAnotherAndRunPhaseByPhase()
    {
        using var rig = new SystemRig(new EveryPhase("a", calls), new EveryPhase("b", calls));
        Assert.Equal("a.stat a.events b.stat b.events", TakeCalls());

        // Two physics intervals in one frame give two physics rounds, each through both systems.
        // In the pre-update, by contrast, one system repeats until it is finished before the next
        // begins.
        rig.Step(deltaTime: 2 * Clock.PhysicsDelta);

        Assert.Equal(
            "a.physics b.physics a.physics b.physics a.pre a.pre b.pre b.pre a.update b.update "
            + "a.post b.post a.fixedTime b.fixedTime",
            TakeCalls());
    }

    [Fact]
    public void SystemsAddedOrRemovedLaterChangeOnlyTheUpdatePhase()
    {
        var first = new EveryPhase("a", calls);
        using var rig = new SystemRig(first);
        TakeCalls();

        // A system added now gets no set-up, pre-update or post-update, only the update and the
        // final destroy. The removed one keeps its pre-update and post-update but loses those two.
        rig.Master.AddSystem(new EveryPhase("b", calls));
        rig.Master.RemoveSystem(first);
        rig.Master.OnUpdate(0);
        rig.Master.Destructor();

        Assert.Equal("a.pre a.pre b.update a.post b.destroy", TakeCalls());
    }

    [Fact]
    public void TweensReportLinearProgressNewestFirstAndEndOnExactlyOne()
    {
        using var rig = new SystemRig(new TweenSystem());
        rig.Hub.onTweenActivate(null, TweenSystem.Tween(1, progress => calls.Add($"{progress * 4}")));
        // Frames last 0.25 s, so the tween shows 0, 1, 2, 3, 4 in frames one to five. The delay
        // ends in the third frame and, being newer, runs before the tween reports 2. The nested
        // delay of zero starts there but runs only in the fourth frame, before 3.
        rig.Hub.onTweenDelay?.Invoke(0.5f, () =>
        {
            calls.Add("delayed");
            rig.Hub.onTweenDelay?.Invoke(0, () => calls.Add("nested"));
        });
        Assert.Empty(calls);

        rig.Step(frames: 7, deltaTime: 0.25f);

        Assert.Equal("0 1 delayed 2 nested 3 4", TakeCalls());
    }

    [Fact]
    public void TheRunnerIgnoresWhatARoutineYieldsAndStepsItAgainTheNextFrame()
    {
        using var rig = new SystemRig(new TweenSystem());
        // Handed over bare, the outer routine goes on in the second frame although it yielded a
        // wait of five seconds.
        rig.Hub.onTweenActivate(null, Steps("outer", TweenSystem.WaitTime(5)));

        StepFrames(rig, 2);

        Assert.Equal("|1 outer.0 |2 outer.1", TakeCalls());
    }

    [Theory]
    [InlineData(false, "|1 outer.0 inner.0 innermost.0 |2 innermost.1 inner.1 outer.1 |3")]
    [InlineData(true, "|1 outer.0 outer.1 |2 |3")]
    public void ARoutineBuiltToWaitStepsWhatItYieldsAndGoesOnInTheStepInWhichThatEnds(bool endsAtOnce, string story)
    {
        using var rig = new SystemRig(new TweenSystem());
        // A wait of zero ends within the step that starts it, so outer.1 follows in frame one. The
        // nested routines need a second frame, in which all three finish from the inside out.
        var inner = endsAtOnce ? TweenSystem.WaitTime(0) : Steps("inner", Steps("innermost"));
        rig.Hub.onTweenActivate(null, WaitingRoutine.Of(Steps("outer", inner)));

        StepFrames(rig, 3);

        Assert.Equal(story, TakeCalls());
    }

    /// <summary>Takes two steps, and yields a routine between them.</summary>
    private IEnumerator Steps(string name, IEnumerator? yielded = null)
    {
        // An iterator's body runs only when it is first stepped, so this entry marks the first
        // step and not the creation of the routine.
        calls.Add($"{name}.0");
        yield return yielded;
        calls.Add($"{name}.1");
    }

    private void StepFrames(SystemRig rig, int frames)
    {
        for (var frame = 1; frame <= frames; frame++)
        {
            calls.Add($"|{frame}");
            rig.Step(deltaTime: 0.25f);
        }
    }

    private string TakeCalls()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    private sealed class EveryPhase(string name, List<string> calls)
        : AGameSystem, IPreUpdateSystem, IUpdateSystem, IPostUpdateSystem, IUpdateFixedTimeSystem, IFixedUpdateSystem
    {
        /// <summary>
        /// Counts down with every recorded call. Starting the pre-update sets it to 2 and starting
        /// the post-update sets it to 1, which is why "pre" appears twice per frame and "post"
        /// once.
        /// </summary>
        private int stepsLeft;

        public override void SetupGameStat() => Record("stat");

        public override void SetupEvents() => Record("events");

        public override void OnDestroy() => Record("destroy");

        public void StartPreUpdate() => stepsLeft = 2;

        public void OnPreUpdate(float deltaTime) => Record("pre");

        public bool IsFinishedPreUpdate() => stepsLeft == 0;

        public void OnUpdate(float deltaTime) => Record("update");

        public void StarPostUpdate() => stepsLeft = 1;

        public void OnPostUpdate(float deltaTime) => Record("post");

        public bool IsFinishedPostUpdate() => stepsLeft == 0;

        public void OnUpdateFixedTime(float fixedDeltaTime) => Record("fixedTime");

        public void OnFixedUpdate(float fixedDeltaTime) => Record("physics");

        private void Record(string call)
        {
            stepsLeft--;
            calls.Add($"{name}.{call}");
        }
    }
}
