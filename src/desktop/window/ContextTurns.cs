namespace Quillo.Desktop;

/// <summary>
/// Lets the game's context and the showing context of a <see cref="Presenter"/> call GL by turns, never both at once.
/// The game's thread holds its turn from the start of a picture to its hand-over, and lets a showing thread that waits
/// for the turn go at a point in between; the showing thread takes a turn for each copy and swap, and to let go of its
/// context.
/// </summary>
/// <remarks>
/// GL allows two contexts to work at once on two threads, but software GL does not bear it: Mesa's llvmpipe (22.3, and
/// nothing says that others differ) looks through the queued work of every context of the process at each bind, swap
/// and synchronised map, with only the list of contexts locked, while the thread of another context frees that work as
/// it recycles it, and the process crashes in the driver. The threads within the driver are not held back: they still
/// draw one picture while the game's thread prepares the next, and the showing thread waits for a picture to be drawn
/// outside its turn.
/// </remarks>
internal sealed class ContextTurns(TimeSpan patience)
{
    private readonly object gate = new();

    /// <summary>Whether either thread is in its turn.</summary>
    private bool isTaken;

    /// <summary>Whether the showing thread waits for a turn.</summary>
    private bool isShowingWaiting;

    /// <summary>On the game's thread: blocks until the showing thread's turn, if any, is over, and begins its own.</summary>
    public void BeginDrawing()
    {
        lock (gate)
        {
            AwaitFree();
            isTaken = true;
        }
    }

    /// <summary>On the game's thread, in its turn: lets the showing thread have its turn first, if it waits for one.</summary>
    public void LetShowingGo()
    {
        lock (gate)
        {
            if (!isShowingWaiting)
            {
                return;
            }

            End();
            while ((isTaken || isShowingWaiting) && !DisplayLoss.HasHappened)
            {
                Monitor.Wait(gate, patience);
            }

            isTaken = true;
        }
    }

    /// <summary>On the showing thread: blocks until the game's thread ends its turn or lets it go, and begins its own.</summary>
    public void BeginShowing()
    {
        lock (gate)
        {
            isShowingWaiting = true;
            AwaitFree();
            isShowingWaiting = false;
            isTaken = true;
        }
    }

    /// <summary>Ends the calling thread's turn.</summary>
    public void End()
    {
        lock (gate)
        {
            isTaken = false;
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>
    /// With the gate held. A lost display may hold the other thread in Xlib for good; the game then ends without
    /// waiting for it.
    /// </summary>
    private void AwaitFree()
    {
        while (isTaken && !DisplayLoss.HasHappened)
        {
            Monitor.Wait(gate, patience);
        }
    }
}
