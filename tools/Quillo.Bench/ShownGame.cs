using System.Diagnostics;
using Quillo.Desktop;

namespace Quillo.Bench;

/// <summary>
/// Plays a game in the window as the desktop's loop does: whole steps for the real time passed, one picture after them,
/// and a single step for each picture until the window has appeared.
/// </summary>
public sealed class ShownGame(GameWindow window, MemoryWatch memory)
{
    private const double LimitSeconds = 60;

    public static TimeSpan ProcessAge => DateTime.Now - Process.GetCurrentProcess().StartTime;

    /// <summary>The process's age when the window appeared with its first picture; none while it is hidden.</summary>
    public TimeSpan? FirstPictureAt { get; private set; }

    /// <summary>Plays in real time until a condition holds after a picture.</summary>
    public void PlayUntil(Play game, Func<bool> condition)
    {
        var pacer = new FramePacer();
        var watch = Stopwatch.StartNew();
        var last = watch.Elapsed;
        while (true)
        {
            var now = watch.Elapsed;
            var steps = pacer.StepsAfter(now - last);
            last = now;
            if (steps == 0)
            {
                Thread.Sleep(pacer.UntilNextStep);
                continue;
            }

            game.Step(window.IsShown ? steps : 1);
            Draw();
            memory.Sample();
            if (condition())
            {
                return;
            }

            if (watch.Elapsed.TotalSeconds > LimitSeconds)
            {
                throw new PlayFailedException($"Nothing was playable after {LimitSeconds} s.");
            }
        }
    }

    /// <summary>Draws the running game again and writes the picture to a PNG file.</summary>
    public void Save(string path)
    {
        window.Draw();
        window.SavePicture(path);
        window.Show();
    }

    /// <summary>Draws the running game and shows it.</summary>
    public void Draw()
    {
        window.Draw();
        window.Show();
        if (window.IsShown)
        {
            FirstPictureAt ??= ProcessAge;
        }
    }
}
