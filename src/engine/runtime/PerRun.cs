namespace Quillo.Engine;

/// <summary>
/// Process-wide state that belongs to one run: made on first use, and made anew once another
/// <see cref="Runtime"/> has started. Every mutable static goes through this, so a restart leaves nothing behind.
/// </summary>
public sealed class PerRun<T>(Func<T> create)
{
    private int generation = -1;
    private T? current;

    public T Value
    {
        get
        {
            if (generation != Runtime.Generation)
            {
                Value = create();
            }

            return current!;
        }

        set => (current, generation) = (value, Runtime.Generation);
    }
}
