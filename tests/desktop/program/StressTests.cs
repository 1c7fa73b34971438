using System.Diagnostics;

namespace Quillo.Tests;

/// <summary>
/// Plays the real program where its two threads of GL meet most often: a small window, which makes its pictures
/// quickly, over a late game with much to draw, with the hero dragged about and memory spoilt as soon as it is freed,
/// so that a use of freed memory in the GL driver crashes at once rather than now and then.
/// </summary>
public sealed class StressTests : IDisposable
{
    /// <summary>In pixels: the window's height, and its width, which follows from the portrait screen.</summary>
    private const int WindowHeight = 400;
    private const int WindowWidth = WindowHeight * 1080 / 1920;

    private static readonly TimeSpan Dragging = TimeSpan.FromSeconds(60);

    private readonly string folder = Directory.CreateTempSubdirectory("quillo-").FullName;
    private readonly VirtualScreen screen = new();

    public void Dispose()
    {
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void AHeroDraggedAboutALateGame_InASmallWindow_WithFreedMemorySpoilt_PlaysOnUntilAskedToEnd()
    {
        CopyLateSave();
        using var game = new RunningGame(screen.Display, folder, new Dictionary<string, string>
        {
            ["QUILLO_WINDOW_HEIGHT"] = $"{WindowHeight}",
            ["GLIBC_TUNABLES"] = "glibc.malloc.perturb=165",
        });
        AwaitTheWindow(game);
        screen.Do("search --name \"Quillo Mine\" windowmove 0 0");

        var dragged = Stopwatch.StartNew();
        while (dragged.Elapsed < Dragging && !game.HasEnded)
        {
            screen.Do($"{At(0.5f, 0.6f)} mousedown 1 sleep 0.1 {At(0.2f, 0.4f)} sleep 0.5 {At(0.8f, 0.4f)} sleep 0.5 "
                + $"{At(0.8f, 0.8f)} sleep 0.5 {At(0.2f, 0.8f)} sleep 0.5 mouseup 1");
        }

        var hasEndedByItself = game.HasEnded;
        var ending = hasEndedByItself
            ? $"by itself after {dragged.Elapsed.TotalSeconds:0} s of dragging"
            : "when asked to";
        game.Signal("TERM");
        var (exitCode, errors) = game.Outcome();
        Assert.True(!hasEndedByItself && exitCode == 0,
            $"The game ended {ending}, with exit code {exitCode}:\n{string.Join('\n', errors)}");
        Assert.Empty(errors);
    }

    /// <summary>The save that the bot left after its campaign, as the game wrote it.</summary>
    private void CopyLateSave()
    {
        var save = Path.Combine(AppContext.BaseDirectory, "saves", "late");
        foreach (var file in Directory.EnumerateFiles(save, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(folder, Path.GetRelativePath(save, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
    }

    /// <summary>
    /// The window opens hidden in the middle of the screen, and appears over the server's white root with its first
    /// picture.
    /// </summary>
    private void AwaitTheWindow(RunningGame game)
    {
        var waited = Stopwatch.StartNew();
        while (screen.Pixels(VirtualScreen.Width / 2, VirtualScreen.Height / 2, 1, 1)[0] == Vector3.One)
        {
            Assert.False(game.HasEnded, "The game ended before its window appeared.");
            Assert.True(waited.Elapsed < RunningGame.Patience, "The window never appeared.");
            Thread.Sleep(100);
        }
    }

    /// <summary>Moves the mouse to a point of the window, in shares of its size from its top left.</summary>
    private static string At(float across, float down) =>
        $"mousemove {(int)(across * WindowWidth)} {(int)(down * WindowHeight)}";
}
