/*
 * Checks when routines and awaited tasks go on, and what ends them. The tests start a routine on a
 * host object, move the run's time or the object's active state, and read the reached counter to
 * see how far the steps have come. Count is the shared routine: it counts at its start, after a
 * wait of zero and after a nested routine that waits one second.
 */
namespace Quillo.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly Headless game = new();
    private readonly Behaviour host = Stage.Create("host").Add(new Host());
    private int reached;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstStepRunsAtOnceAndWaitsFollowGameTime()
    {
        var routine = host.StartRoutine(Count());
        Assert.Equal(1, reached);

        Clock.TimeScale = 0;
        game.Wait(5);
        // With time stopped, the wait of zero still ends, but the nested wait of one second does
        // not.
        Assert.Equal(2, reached);

        Clock.TimeScale = 2;
        // At double speed, one second of game time passes in half a second of the run.
        Assert.Equal(0.5f, game.WaitUntil(() => reached == 3), tolerance: 0.02f);
        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void DeactivatingAnAncestorEndsARoutineForGood()
    {
        var parent = Stage.Create("parent");
        parent.AddChild(host.SceneObject);
        host.StartRoutine(Count());

        parent.SetActive(false);
        parent.SetActive(true);
        game.Wait(2);

        Assert.Equal(1, reached);
    }

    [Fact]
    public void ARoutineThatDeactivatesItsOwnObjectFinishesItsStep()
    {
        host.StartRoutine(Hide());
        game.Step(3);
        Assert.Equal(1, reached);

        IEnumerator Hide()
        {
            yield return null;
            host.SceneObject.SetActive(false);
            // The object is already inactive here, but the step under way runs on to its next
            // yield. The count after that yield is never reached.
            reached++;
            yield return null;
            reached++;
        }
    }

    [Fact]
    public void TasksResumeOnTheFrameAndTheirFailuresAreLogged()
    {
        var download = new TaskCompletionSource();
        var thread = 0;
        game.ExpectFault("lost");
        Clock.TimeScale = 0;

        game.Call(() => Work().Forget());
        // Takes the work past its wait for a frame, so that it now waits for the download.
        game.Step();
        var worker = new Thread(download.SetResult);
        worker.Start();
        worker.Join();
        // The download was completed on the worker, which has ended, and the work has not gone on
        // there; it waits for the next step.
        Assert.Equal(0, thread);
        game.Step();

        Assert.Equal(Environment.CurrentManagedThreadId, thread);
        Assert.Equal(LogType.Exception, Assert.Single(game.Logged).Type);

        async Task Work()
        {
            await Frames.Next();
            await download.Task;
            thread = Environment.CurrentManagedThreadId;
            throw new IOException("lost");
        }
    }

    private IEnumerator Count()
    {
        reached++;
        yield return Wait.Seconds(0);
        reached++;
        yield return Inner();
        reached++;

        static IEnumerator Inner()
        {
            yield return Wait.Seconds(1);
        }
    }

    private sealed class Host : Behaviour;
}
