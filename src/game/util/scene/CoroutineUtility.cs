/// <summary>Starts, replaces and stops the routines of a behaviour.</summary>
public static class CoroutineUtility
{
    /// <summary>Starts a routine in place of one that may still be running, and answers the new handle.</summary>
    public static Routine RestartCoroutine(this Behaviour host, IEnumerator routine, Routine? stopCoroutine)
    {
        host.StopCoroutineIfExists(stopCoroutine);
        return host.StartRoutine(routine);
    }

    public static void StopCoroutineIfExists(this Behaviour host, Routine? routine) => routine?.Stop();

    /// <summary>Calls back after some seconds of game time, and never inside the starting call.</summary>
    public static IEnumerator Delay(float delay, Action? onFinished)
    {
        yield return Wait.Seconds(delay);
        onFinished?.Invoke();
    }

    public static void StartDelay(this Behaviour host, float delay, Action? onFinished) =>
        host.StartRoutine(Delay(delay, onFinished));

    /// <summary>Hands the callback a clock in every frame, which runs on from whatever it answers.</summary>
    public static IEnumerator Update(Func<float, float> onUpdate)
    {
        float time = 0;
        while (true)
        {
            time = onUpdate(time) + Clock.Delta;
            yield return null;
        }
    }

    public static void StartUpdate(this Behaviour host, Func<float, float> onUpdate) =>
        host.StartRoutine(Update(onUpdate));
}
