/// <summary>Lets a routine of the <see cref="TweenSystem"/> wait for others by yielding them.</summary>
public static class NestedRoutines
{
    /// <summary>
    /// The runner ignores what a routine yields. This steps each yielded routine in the place of its parent, which goes
    /// on in the very step in which it ends.
    /// </summary>
    public static IEnumerator Flattened(this IEnumerator routine)
    {
        var waiting = new Stack<IEnumerator>([routine]);
        while (waiting.TryPeek(out var current))
        {
            if (!current.MoveNext())
                waiting.Pop();
            else if (current.Current is IEnumerator inner)
                waiting.Push(inner);
            else
                yield return null;
        }
    }
}
