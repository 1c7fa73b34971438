/// <summary>Steps every timed effect of the scene once a frame, newest first. None can be cancelled.</summary>
public sealed class TweenSystem : AGameSystem, IUpdateSystem
{
    private static readonly PerRun<float> FrameDelta = new(() => 0);

    private readonly List<(AGameSystem? Owner, IEnumerator Routine)> enumerators = [];

    /// <summary>The running routines, the oldest first, each with the system that started it, if any.</summary>
    public IReadOnlyList<(AGameSystem? Owner, IEnumerator Routine)> Running => enumerators;

    /// <summary>Seconds of the frame in which the runner last ran, by which routines measure time.</summary>
    public static float timeInFrame => FrameDelta.Value;

    /// <summary>A routine that reports linear progress: first 0, and last exactly 1.</summary>
    public static IEnumerator Tween(float tweenTime, Action<float> tweenFunction)
    {
        for (var elapsed = 0f; elapsed < tweenTime;)
        {
            tweenFunction(elapsed / tweenTime);
            elapsed += timeInFrame;
            yield return null;
        }

        tweenFunction(1);
    }

    /// <summary>A routine that calls an action in the step after the one that reaches the time.</summary>
    public static IEnumerator Delay(float waitTime, Action? delayedFunction)
    {
        for (var elapsed = 0f; elapsed < waitTime;)
        {
            elapsed += timeInFrame;
            yield return null;
        }

        delayedFunction?.Invoke();
    }

    public static IEnumerator WaitTime(float waitTime) => Delay(waitTime, null);

    public override void SetupEvents()
    {
        gameEvent.onTweenActivate += TweenAdd;
        gameEvent.onTweenDelay += TweenDelay;
    }

    /// <summary>
    /// Adds a routine, stepped from the runner's next update on. What it yields is ignored: a routine that waits for
    /// another steps that one itself (<see cref="WaitingRoutine"/>).
    /// </summary>
    public void TweenAdd(AGameSystem? tweenPlayer, IEnumerator enumerator) =>
        enumerators.Add((tweenPlayer, enumerator));

    public void TweenDelay(float delay, Action? onFinished) => TweenAdd(null, Delay(delay, onFinished));

    public void OnUpdate(float deltaTime)
    {
        FrameDelta.Value = deltaTime;
        for (var i = enumerators.Count - 1; i >= 0; i--)
        {
            if (!enumerators[i].Routine.MoveNext())
            {
                enumerators.RemoveAt(i);
            }
        }
    }
}
