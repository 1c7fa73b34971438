namespace Quillo.Engine;

/// <summary>
/// How long one run waits, in all, for errors of the disk to pass: a start on a failing disk must not stall for each
/// of its files in turn.
/// </summary>
internal sealed class RetryBudget
{
    private const int TriesOfALook = 4;

    /// <summary>Milliseconds.</summary>
    private int left = 1000;

    /// <summary>Milliseconds to wait before a look is tried again; 0 when it is not to be tried again.</summary>
    /// <param name="attempt">The number of the try that failed, from 1.</param>
    public int Take(int attempt)
    {
        var wait = 5 << (2 * attempt);
        if (attempt >= TriesOfALook || wait > left)
        {
            return 0;
        }

        left -= wait;
        return wait;
    }
}
