/// <summary>Lets a routine of the <see cref="TweenSystem"/> wait for others by yielding them.</summary>
public static class NestedRoutines
{
    /// <summary>
    /// Steps each routine that a routine yields in the place of its parent, which goes on in the very step in which
    /// the yielded one ends. The runner and the camera's focus do this to every routine that they are handed.
    /// </summary>
    public static IEnumerator Flattened(this IEnumerator routine)
    {
        Stack<IEnumerator>? parents = null;
        var current = routine;
        while (true)
        {
            if (!current.MoveNext())
            {
                if (parents is null || !parents.TryPop(out current))
                {
                    yield break;
                }
            }
            else if (current.Current is IEnumerator inner)
            {
                (parents ??= new()).Push(current);
                current = inner;
            }
            else
            {
                yield return null;
            }
        }
    }
}
