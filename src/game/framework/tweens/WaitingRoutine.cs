/// <summary>
/// Builds a routine that waits for others. Neither the <see cref="TweenSystem"/> nor anything else that runs a
/// routine looks at what it yields, so a routine that waits is built with this once, where it is defined.
/// </summary>
public static class WaitingRoutine
{
    /// <summary>
    /// A routine that takes the steps and, where they yield a routine, steps that one in their place: its first step
    /// in the same step as the yield, and the steps go on in the very step in which it ends. So it never yields a
    /// routine itself.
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
                yield return null;
            }
        }
    }
}
