namespace Quillo.Desktop;

/// <summary>
/// Lets the game's context and the showing context of a <see cref="Presenter"/> call GL by turns, never both at once.
/// The game's thread holds its turn from the start of a picture to its hand-over, and lets a showing thread that waits
/// for the turn go at a point in between; the showing thread takes a turn for each copy and swap, and to let go of its
/// context.
/// </summary>
/// <remarks>
/// GL lets two contexts work at once on two threads, but software GL does not bear it: Mesa's llvmpipe, in 22.3, looks
/// through the queued work of every context of the process at each bind, swap and synchronised map, with only the list
/// of contexts locked, while another context's thread frees that work to use it again, and the process crashes in the
/// driver. Other versions and other software renderers may share the fault, so the turns hold wherever there is a
/// showing thread. They leave the driver's own threads free: these still draw one picture while the game's thread
/// prepares the next, and the showing thread waits for a picture to be drawn outside its turn.
/// </remarks>
internal sealed class ContextTurns(TimeSpan patience)
{
    private readonly object gate = new();

    /// <summary>Whether either thread is in its turn.</summary>
    private bool isTaken;

    /// <summary>Whether the showing thread waits for a turn.</summary>
    private bool isShowingWaiting;

    /// <summary>
    /// On the game's thread: lets the showing thread have its turn first, if it waits for one, and begins its own.
    /// </summary>
    public void BeginDrawing()
    {
        lock (gate)
        {
            AwaitShowing();
            isTaken = true;
        }
    }

    /// <summary>On the game's thread, in its turn: lets a showing thread that waits for a turn have it now.</summary>
    public void LetShowingGo()
    {
        lock (gate)
        {
            if (!isShowingWaiting)
            {
                return;
            }

            End();
            AwaitShowing();
            isTaken = true;
        }
    }

    /// <summary>On the showing thread: blocks until the game's thread ends its turn or lets it go first.</summary>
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

    /// <summary>
    /// With the gate held, on the game's thread: until the turn is free and a showing thread that waited for it has had
    /// it. Woken, that thread may not yet have taken the turn, and would wait a whole picture if the game's went first.
    /// </summary>
    private void AwaitShowing()
    {
        while ((isTaken || isShowingWaiting) && !DisplayLoss.HasHappened)
        {
            Monitor.Wait(gate, patience);
        }
    }
}
