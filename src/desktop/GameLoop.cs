using System.Diagnostics;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>Steps and draws the game until its window is closed or lost, or the process is asked to end.</summary>
internal sealed class GameLoop(Runtime runtime, GameWindow window, Speakers? speakers)
{
    /// <summary>The closing waits this long for a step to end.</summary>
    private static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(2);

    private readonly WindowInput input = new();
    private readonly FramePacer pacer = new();
    private readonly object stepping = new();
    private long lastTick = Stopwatch.GetTimestamp();
    private int hasQuit;
    private volatile bool isAskedToEnd;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToEnd);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToEnd);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToEnd);
        DisplayLoss.Watch(closing: QuitBetweenSteps);

        while (!isAskedToEnd && !DisplayLoss.HasHappened && !Raylib.WindowShouldClose())
        {
            // Until the window appears, each step gets its picture: catching up would only hold the first one back.
            Step(window.IsShown ? AwaitSteps() : Math.Min(AwaitSteps(), 1));
            speakers?.Update();
            if (!Raylib.IsWindowMinimized())
            {
                Log.Guard(window, static window => window.Draw());
                window.Show();
            }
        }
        QuitBetweenSteps();
    }

    /// <summary>
    /// Saves and ends the game, once. The thread that shows the pictures can be the one to find the display lost, and
    /// then saves while this one is held by Xlib; so the save waits for a step to end, and one that does not end in
    /// time has nothing whole to save.
    /// </summary>
    private void QuitBetweenSteps()
    {
        if (!Monitor.TryEnter(stepping, LongestStep))
        {
            return;
        }

        try
        {
            if (Interlocked.Exchange(ref hasQuit, 1) == 0)
            {
                runtime.Quit();
            }
        }
        finally
        {
            Monitor.Exit(stepping);
        }
    }

    /// <summary>Runs on another thread, so it leaves the saving to the loop.</summary>
    private void AskToEnd(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isAskedToEnd = true;
    }

    private int AwaitSteps()
    {
        while (true)
        {
            var now = Stopwatch.GetTimestamp();
            var steps = pacer.StepsAfter(Stopwatch.GetElapsedTime(lastTick, now));
            lastTick = now;
            if (steps > 0)
            {
                return steps;
            }
            Thread.Sleep(pacer.UntilNextStep);
        }
    }

    private void Step(int steps)
    {
        var frame = input.Poll();
        lock (stepping)
        {
            runtime.SetFocus(window.HasFocus);
            for (var i = 0; i < steps; i++)
            {
                runtime.Step(Runtime.FrameTime, frame);

                // What is held stays held, but a press, a notch or a letter happens once.
                frame = new InputFrame { Pointer = frame.Pointer, IsDown = frame.IsDown, HeldKeys = frame.HeldKeys, IsRepeat = true };
            }
        }
    }
}
