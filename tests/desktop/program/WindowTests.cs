/*
 * Starts the real game on a virtual X display for each test, works it with xdotool and signals,
 * and judges it by the colours on that display. Places are given on the logical portrait screen
 * and turned into pixels through the portrait field, so that field has to match the window's
 * current size. Await repeats a look until it succeeds, the game ends or patience runs out. The
 * two AssertSaves methods end the game and check its exit code, its error lines and the time of
 * its save file.
 */
using System.Diagnostics;
using Quillo.Desktop;

namespace Quillo.Tests;

/// <summary>Plays the real program with a real mouse, and judges it by its pixels.</summary>
public sealed class WindowTests : IDisposable
{
    private const string FindWindow = "search --name \"Quillo Mine\"";


    // Rectangles of the logical screen, from its top left.
    private static readonly Area HardHat = Area.Around(new(540, 860), new(80, 50));
    private static readonly Area Middle = Area.Around(new(540, 960), new(600, 600));
    /// <summary>
    /// Negative x lies left of the portrait. With a scale of 1/3 and the portrait 120 pixels in,
    /// this covers pixel columns 20 up to 118.
    /// </summary>
    private static readonly Area LeftBar = new(new(-300, 0), new(-6, 1900));
    private static readonly Area TitleLetters = Area.Around(new(540, 465), new(600, 250));

    private readonly string folder = Directory.CreateTempSubdirectory("quillo-").FullName;
    private readonly VirtualScreen screen = new();
    private readonly RunningGame game;
    private PortraitArea portrait = PortraitArea.Within(VirtualScreen.Width, VirtualScreen.Height);

    /// <summary>
    /// Field initialisers run before this body, so the folder exists and the server has named its
    /// display before the game starts.
    /// </summary>
    public WindowTests() => game = new RunningGame(screen.Display, folder);

    public void Dispose()
    {
        // The game goes first, as it is a client of the server and saves into the folder.
        game.Dispose();
        screen.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void APlayerResizes_Walks_TapsAButton_AndIsSavedOnLeaving()
    {
        Await("the hero on sand", ShowsTheMine);

        // The search hands its window to the commands chained after it. The move to 0 0 makes
        // window pixels and screen pixels the same, which ToPixel relies on.
        screen.Do($"{FindWindow} windowmove 0 0 windowsize {VirtualScreen.Width} {VirtualScreen.Height}");
        var backdrop = IslandLook.AmberQuarry.Atmosphere.Backdrop;
        Await("a bar at the side", () => Share(LeftBar, backdrop, tolerance: 0.02f) == 1f && ShowsTheMine());

        AwaitTheViewMoving();

        // Stopped, the game gets the press and the release within one frame.
        game.Signal("STOP");
        // xdotool talks to the server and not to the game, so the click goes through while the
        // game is stopped, and its events wait there until CONT.
        screen.Do($"{MoveTo(new(Hud.Settings.X, Hud.Settings.FromTop))} click 1");
        game.Signal("CONT");
        Await("the settings card", () => Share(Middle, Palette.Cream, tolerance: 0.22f) > 0.4f);

        AssertSavesOn("TERM");
    }

    [Fact]
    public void TheWindowAppearsWithTheLoadingScreen_NeverBlack()
    {
        var hasShownTheTitle = false;
        Await("the hero on sand", () =>
        {
            // The server's root is white, so looks taken before the window appears pass this
            // check.
            Assert.True(Share(Middle, Color.Black, tolerance: 0.1f) < 0.5f, "The window showed black.");
            // Remembered across looks, because the last look is judged by the mine and no longer
            // by the title.
            hasShownTheTitle |= Share(TitleLetters, Palette.Amber) > 0.2f;
            return ShowsTheMine();
        }, pause: TimeSpan.Zero);

        Assert.True(hasShownTheTitle, "The loading screen never showed.");
    }

    [Fact]
    public void TheWindowOutlivesResizing_Minimising_AndATenSecondStop()
    {
        Await("the hero on sand", ShowsTheMine);
        // The parse accepts a single number, so the test fails here if the search prints more than
        // one window.
        var window = ulong.Parse(screen.Do(FindWindow).Trim());
        foreach (var (width, height) in ((int, int)[])[(VirtualScreen.Width, 320), (240, VirtualScreen.Height), (VirtualScreen.Width, VirtualScreen.Height)])
        {
            screen.Do($"{FindWindow} windowmove 0 0 windowsize {width} {height}");
            // The new size must be known before the next look, or ToPixel would read the wrong
            // places. The last size of the list brings back the full window for the steps below.
            portrait = PortraitArea.Within(width, height);
            Await($"the mine in {width} x {height} pixels", ShowsTheMine);
        }

        // Minimised, it shows nothing but plays on, and so saves.
        var save = new FileInfo(Path.Combine(folder, "SaveData", "PlayerInfo.dat"));
        WindowStates.Minimise(screen.Display, window);
        // Taken after the window is unmapped, so a save from before that does not count.
        var minimisedAt = DateTime.UtcNow;
        Await("a save while minimised", () =>
        {
            // FileInfo keeps the times it has read until it is refreshed. A missing file gives a
            // date in 1601, which counts as not saved yet.
            save.Refresh();
            return save.LastWriteTimeUtc > minimisedAt;
        });
        WindowStates.Restore(screen.Display, window);
        Await("the mine once restored", ShowsTheMine);

        game.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(10));
        game.Signal("CONT");
        AwaitTheViewMoving();

        AssertSavesOn("TERM");
    }

    [Fact]
    public void AnInterruptSavesToo()
    {
        Await("the hero on sand", ShowsTheMine);
        AssertSavesOn("INT");
    }

    [Theory]
    [InlineData("the server ends", 1)]
    [InlineData("another client destroys the window", 0)]
    public void LosingTheDisplaySavesToo(string loss, int exitCode)
    {
        Await("the hero on sand", ShowsTheMine);
        // The text of the row also picks the action, so it must match exactly: any other text
        // closes the window. Neither action signals the game, which has to end by itself.
        var errors = AssertSavesWhen(exitCode, loss == "the server ends"
            ? screen.End
            : () => screen.Do($"{FindWindow} windowclose"));

        Assert.Contains(errors, line => line.Contains("has gone away", StringComparison.Ordinal));
    }

    /// <summary>A drag along the sand moves the view with the hero.</summary>
    private void AwaitTheViewMoving()
    {
        // Taken once, so each further drag is compared with the view before the first one.
        var before = Pixels(Middle);
        Await("the view moving along", () =>
        {
            screen.Do($"{MoveTo(new(540, 1400))} mousedown 1 sleep 0.2 {MoveTo(new(540, 1700))} sleep 0.5 mouseup 1");
            return before.Zip(Pixels(Middle), Vector3.Distance).Count(change => change > 0.2f) > before.Length / 8;
        });
    }

    // The portrait stands in the middle of the window, which stands at the screen's top left corner.
    private Int2 ToPixel(Vector2 logical) =>
        new(portrait.X + (int)(logical.X * portrait.Scale), portrait.Y + (int)(logical.Y * portrait.Scale));

    private string MoveTo(Vector2 logical) => $"mousemove {ToPixel(logical).X} {ToPixel(logical).Y}";

    private bool ShowsTheMine() => Share(HardHat, Palette.Yellow) > 0.2f && Share(Middle, Palette.Sand) > 0.3f;

    private Vector3[] Pixels(Area area)
    {
        // Both corners are converted and then subtracted, so the size follows the same rounding as
        // the corners.
        var (corner, size) = (ToPixel(area.Min), ToPixel(area.Max) - ToPixel(area.Min));
        return screen.Pixels(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>How much of an area shows about this colour.</summary>
    private float Share(Area area, Color color, float tolerance = 0.18f)
    {
        // The tolerance is a distance between colours with channels from 0 to 1: at 0.18, one
        // channel alone may be off by 45 of 255, but not by 46. An area without pixels would give
        // NaN, which fails every comparison.
        var pixels = Pixels(area);
        var wanted = color.ToVector().AsVector3();
        return (float)pixels.Count(pixel => Vector3.Distance(pixel, wanted) < tolerance) / pixels.Length;
    }

    /// <param name="pause">Between two looks.</param>
    private void Await(string what, Func<bool> isShown, TimeSpan? pause = null)
    {
        var waited = Stopwatch.StartNew();
        while (!isShown())
        {
            // Checked between looks, so a crash is reported at once instead of after the whole
            // patience.
            Assert.False(game.HasEnded, $"The game ended before showing {what}.");
            Assert.True(waited.Elapsed < RunningGame.Patience, $"The window never showed {what}.");
            Thread.Sleep(pause ?? TimeSpan.FromMilliseconds(100));
        }
    }

    private void AssertSavesOn(string signal) => Assert.Empty(AssertSavesWhen(0, () => game.Signal(signal)));

    /// <summary>Ends the game somehow, checks its exit code and its closing save, and gives its complaints.</summary>
    private string[] AssertSavesWhen(int expectedExitCode, Action end)
    {
        var save = new FileInfo(Path.Combine(folder, "SaveData", "PlayerInGame.dat"));
        // Read before the game is told to end, since the first read fixes the value until Refresh.
        // Without an earlier save it is a date in 1601, and any save is later.
        var lastWritten = save.LastWriteTimeUtc;
        end();
        var (exitCode, errors) = game.Outcome();

        Assert.True(exitCode == expectedExitCode, $"The game ended with {exitCode}, not {expectedExitCode}:\n{string.Join('\n', errors)}");
        save.Refresh();
        Assert.True(save.LastWriteTimeUtc > lastWritten, "The game did not save on its way out.");
        return errors;
    }
}
