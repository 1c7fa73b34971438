using System.Collections.Concurrent;

namespace Quillo.Engine;

/// <summary>
/// The disk work of one run, one piece after another in the order in which it was asked for, so that what reaches the
/// disk keeps that order. Without a thread of its own it takes its steps on the frame loop, within each picture's share
/// of the disk; with one, it takes them there, and the frame loop waits for the disk only where someone asks for work
/// to be done at once.
/// </summary>
internal sealed class DiskQueue(bool hasThread)
{
    [ThreadStatic]
    private static bool isInsideStep;

    private readonly Queue<DiskWork> waiting = [];
    private readonly ConcurrentQueue<Action> news = [];
    private readonly object gate = new();
    private Thread? thread;
    private DiskWork? current;

    /// <summary>Set once the run has ended; its thread reads it after every step, outside the gate.</summary>
    private volatile bool isStopping;

    /// <summary>Counts the frames, so that a step that waits for the next one knows when it has come.</summary>
    private int frame;

    /// <summary>The frame in which the work under way last paused, on the frame loop.</summary>
    private int pausedIn;

    /// <summary>The wall time of disk work that the picture under way has held so far.</summary>
    private TimeSpan spent;

    /// <summary>Whether this thread takes a step of disk work: the queue's own thread always does.</summary>
    public static bool IsInsideStep => isInsideStep;

    private bool IsSpent => spent >= DiskPace.SharePerPicture;

    public DiskWork Add(IEnumerable steps, CancellationToken cancellation, Action? then)
    {
        var work = new DiskWork(steps, cancellation, then);
        lock (gate)
        {
            waiting.Enqueue(work);
            Monitor.PulseAll(gate);
        }

        if (hasThread)
        {
            thread ??= StartThread();
        }
        else if (current is null)
        {
            Pump();
        }

        return work;
    }

    /// <summary>Ends all work that is asked for, then takes these steps without a pause, and returns once they are taken.</summary>
    public void RunAtOnce(IEnumerable steps)
    {
        // What a step asks for at once is part of that step.
        if (isInsideStep)
        {
            new DiskWork(steps, default).Finish();
            return;
        }

        var work = new DiskWork(steps, default) { IsAtOnce = true };
        if (!hasThread)
        {
            FinishOnThisThread();
            Take(work.Finish);
            work.End();
            work.GetAwaiter().GetResult();
            return;
        }

        thread ??= StartThread();
        lock (gate)
        {
            // Once the run has ended, nothing else writes: the work is this thread's.
            if (isStopping)
            {
                work.Finish();
                news.Enqueue(work.End);
                work.IsTaken = true;
            }
            else
            {
                current?.IsAtOnce = true;
                foreach (var earlier in waiting)
                {
                    earlier.IsAtOnce = true;
                }

                waiting.Enqueue(work);
                Monitor.PulseAll(gate);
            }

            // A kill meanwhile ends the run, and no one is left to tell how the work went.
            while (!work.IsTaken && !isStopping)
            {
                Monitor.Wait(gate);
            }

            if (!work.IsTaken)
            {
                return;
            }
        }

        TellNews();
        work.GetAwaiter().GetResult();
    }

    /// <summary>Returns once no work is left: the end of a piece, told on the frame loop, may ask for another.</summary>
    public void Finish()
    {
        RunAtOnce(Array.Empty<object>());

        // Without the thread, what the ends ask for is finished with them; a step is part of the work under way.
        while (hasThread && !isInsideStep && HasWork())
        {
            RunAtOnce(Array.Empty<object>());
        }
    }

    /// <summary>Runs news of disk work on the frame loop: at once, unless it comes from the queue's own thread.</summary>
    public void Tell(Action told)
    {
        if (hasThread && isInsideStep)
        {
            news.Enqueue(told);
        }
        else
        {
            told();
        }
    }

    /// <summary>A frame begins: the work that waited for it goes on, and what its thread has to tell is told.</summary>
    public void Resume()
    {
        if (hasThread)
        {
            lock (gate)
            {
                frame++;
                Monitor.PulseAll(gate);
            }

            TellNews();
            return;
        }

        frame++;
        if (current is not null && !IsSpent)
        {
            Pump();
        }
    }

    public void BeginPicture() => spent = TimeSpan.Zero;

    /// <summary>
    /// Drops the work that has not begun, and waits for the step under way, as the end of a process would: the work
    /// under way takes no step after it.
    /// </summary>
    public void Stop()
    {
        lock (gate)
        {
            isStopping = true;
            waiting.Clear();
            Monitor.PulseAll(gate);
        }

        thread?.Join();
    }

    private bool HasWork()
    {
        lock (gate)
        {
            return !isStopping && (current is not null || waiting.Count > 0);
        }
    }

    /// <summary>Takes steps on the frame loop until the work under way pauses for a later frame, or none is left.</summary>
    private void Pump()
    {
        while (true)
        {
            if (current is not null && pausedIn == frame)
            {
                return;
            }

            if (current is null && !TryBeginNext())
            {
                return;
            }

            var work = current!;
            if (!TakeUntilPause(work))
            {
                pausedIn = frame;
                return;
            }

            current = null;
            work.End();
        }
    }

    /// <returns>True once the work has taken its last step; false where it waits for a later frame.</returns>
    private bool TakeUntilPause(DiskWork work)
    {
        while (Take(work.Next))
        {
            if (work.Pause != DiskPace.MayPause || IsSpent)
            {
                return false;
            }
        }

        return true;
    }

    private void FinishOnThisThread()
    {
        while (current is not null || TryBeginNext())
        {
            var work = current!;
            Take(work.Finish);
            current = null;
            work.End();
        }
    }

    private bool TryBeginNext()
    {
        lock (gate)
        {
            return waiting.TryDequeue(out current);
        }
    }

    /// <summary>Takes a step, and counts its wall time against the picture's share.</summary>
    private bool Take(Func<bool> step)
    {
        var clock = Platform.Current.WallClock;
        var start = clock.GetTimestamp();
        isInsideStep = true;
        try
        {
            return step();
        }
        finally
        {
            isInsideStep = false;
            spent += clock.GetElapsedTime(start);
        }
    }

    private void Take(Action step) => Take(() =>
    {
        step();
        return true;
    });

    private Thread StartThread()
    {
        var started = new Thread(Work) { IsBackground = true, Name = "Disk" };
        started.UnsafeStart();
        return started;
    }

    /// <summary>The queue's own thread: it waits for the disk, and for the frames that the work's steps wait for.</summary>
    private void Work()
    {
        Log.HandOverFromThisThread(news.Enqueue);
        isInsideStep = true;
        while (TakeNext() is { } work)
        {
            // Looked at after every step, as a kill would stop the process between any two of them.
            while (!isStopping && work.Next())
            {
                // A pause for the picture's share is the frame loop's: this thread holds no picture.
                if (work.Pause != DiskPace.MayPause)
                {
                    WaitForNextFrame(work);
                }
            }

            if (isStopping)
            {
                return;
            }

            // It ends on the frame loop, after what its steps had to tell.
            news.Enqueue(work.End);
            lock (gate)
            {
                current = null;
                work.IsTaken = true;
                Monitor.PulseAll(gate);
            }
        }
    }

    private DiskWork? TakeNext()
    {
        lock (gate)
        {
            while (true)
            {
                if (isStopping)
                {
                    return null;
                }

                if (waiting.TryDequeue(out var next))
                {
                    return current = next;
                }

                Monitor.Wait(gate);
            }
        }
    }

    /// <summary>Waits for the next frame, or less: until the work is wanted at once, or the run ends.</summary>
    private void WaitForNextFrame(DiskWork work)
    {
        lock (gate)
        {
            var from = frame;
            while (frame == from && !work.IsAtOnce && !isStopping)
            {
                Monitor.Wait(gate);
            }
        }
    }

    private void TellNews()
    {
        while (news.TryDequeue(out var told))
        {
            Log.Guard(told);
        }
    }
}
