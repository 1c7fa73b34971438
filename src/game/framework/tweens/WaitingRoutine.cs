/// <summary>
/// Builds a routine that waits for others, for runners that ignore what a routine yields: the
/// <see cref="TweenSystem"/> and a camera's look step a routine once a frame and nothing more. A behaviour's own
/// runner (<see cref="Behaviour.StartRoutine"/>) runs a yielded routine to its end itself and honours a
/// <see cref="Wait"/> or a task, so a routine started there needs no wrapping, and one wrapped here still waits there.
/// </summary>
public static class WaitingRoutine
{
    /// <summary>
    /// A routine that takes the steps and, where they yield a routine, steps that one in their place: its first step
    /// in the same step as the yield, and the steps go on in the very step in which it ends. So it never yields a
    /// routine itself; whatever else the steps yield it yields as it stands, for a runner that looks at it.
    /// </summary>
    public static IEnumerator Of(IEnumerator steps)
    {
        Stack<IEnumerator>? waiting = null;
        var current = steps;
        while (true)
        {
            if (!current.MoveNext())
            {
                if (waiting is null || !waiting.TryPop(out current))
                {
                    yield break;
                }
            }
            else if (current.Current is IEnumerator inner)
            {
                (waiting ??= new()).Push(current);
                current = inner;
            }
            else
            {
                yield return current.Current;
            }
        }
    }
}
