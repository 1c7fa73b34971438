namespace Quillo.Engine;

/// <summary>
/// The looks at the disk of one reading, such as a load of the save, on the thread that reads: they wait within a
/// retry allowance of their own, and count the looks that got no answer apart from every other reader's.
/// </summary>
public sealed class DiskLooks : IDisposable
{
    [ThreadStatic]
    private static DiskLooks? current;

    private readonly DiskLooks? outer;

    private DiskLooks() => outer = current;

    /// <summary>
    /// The looks of this reading that an error of the disk kept from any answer, every retry spent. What such a look
    /// was meant to read is not known to be damaged, nor missing: it is not known at all.
    /// </summary>
    public int Unanswered { get; private set; }

    /// <summary>The reading under way on this thread, if any.</summary>
    internal static DiskLooks? Current => current;

    internal RetryBudget Retries { get; } = new();

    /// <summary>Counts the looks of this thread from now until the reading is disposed.</summary>
    public static DiskLooks Begin() => current = new DiskLooks();

    public void Dispose() => current = outer;

    internal void CountUnanswered() => Unanswered++;
}
