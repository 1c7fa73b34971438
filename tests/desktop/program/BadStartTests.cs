/*
 * Starts the real program in a process of its own under conditions that it must refuse, and checks
 * what it says and what it leaves on the disk. Most tests go through AssertRefuses, which runs the
 * game to its end and wants a single line of complaint and exit code 1. One test is the
 * counterpart, where OpenGL is just new enough and the window must appear. The test framework
 * makes a new instance for each case, so each has a temporary folder to itself.
 */
using System.Diagnostics;

namespace Quillo.Tests;

public sealed class BadStartTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillo-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(null)]
    [InlineData(":4321")]
    public void WithoutADisplayItSaysSo_AndMakesNoDataFolder(string? display)
    {
        // Only the path is made up here, so a folder found there afterwards can only be the
        // program's work.
        var data = Path.Combine(folder, "data");

        AssertRefuses(display, data, "needs a display");
        Assert.False(Directory.Exists(data));
    }

    /// <param name="glVersion">The highest version of GL that the display offers; none for a display without GLX.</param>
    [Theory]
    [InlineData(null)]
    [InlineData("2.1")]
    [InlineData("3.0")]
    public void WithoutOpenGl33ItSaysSo_AndMakesNoDataFolder(string? glVersion)
    {
        // Without a version the display lacks GLX altogether; otherwise it is an ordinary one, and
        // WithGl holds the driver to the version.
        using var screen = glVersion is null ? new VirtualScreen("-extension", "GLX") : new VirtualScreen();
        var data = Path.Combine(folder, "data");

        AssertRefuses(screen.Display, data, "needs a display with OpenGL 3.3", WithGl(glVersion));
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void WithOpenGl33TheWindowOpens()
    {
        using var screen = new VirtualScreen();
        using var game = new RunningGame(screen.Display, Path.Combine(folder, "data"), WithGl("3.3"));
        // The loop ends on whichever comes first: the game's end, a drawn window or the end of
        // patience. The checks below tell these apart, and an early end is reported with the
        // game's own errors.
        var waited = Stopwatch.StartNew();

        // The root is white where no window has appeared.
        while (!game.HasEnded && IsBlank(screen) && waited.Elapsed < RunningGame.Patience)
        {
            Thread.Sleep(100);
        }

        if (game.HasEnded)
        {
            Assert.Fail($"The game ended: {string.Join('\n', game.Outcome().Errors)}");
        }

        Assert.False(IsBlank(screen), "The window did not appear.");
    }

    /// <param name="isThere">Whether the data folder is there already, with a file of the game's but no lock.</param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADisplayThatGoesAwayAsTheWindowOpensIsToldFromOneWithoutOpenGl_AndLeavesNothingBehind(bool isThere)
    {
        using var screen = new VirtualScreen();
        using var display = new OneConnectionDisplay(screen);
        var data = Path.Combine(folder, "data");
        if (isThere)
        {
            Directory.CreateDirectory(data);
            File.WriteAllText(Path.Combine(data, "Preferences.json"), "{}");
        }

        // Without the data folder this list is empty, so the program must not leave even the
        // folder; with it, a lock left beside Preferences.json would show as an extra name.
        var before = Names();
        AssertRefuses(
            display.Display,
            data,
            $"the display {display.Display} answered, but went away as the window opened (X11: Failed to open display");
        Assert.Equal(before, Names());
    }

    [Fact]
    public void WithoutADataFolderItSaysSo()
    {
        using var screen = new VirtualScreen();
        // No folder can be made below a plain file, whatever rights the tests run with.
        var file = Path.Combine(folder, "file");
        File.WriteAllText(file, "");

        AssertRefuses(screen.Display, Path.Combine(file, "data"), "cannot use the data folder");
    }

    [Fact]
    public void AnAesKeyOfTheWrongLengthStopsTheStartBeforeTheWindowOpens()
    {
        using var screen = new VirtualScreen();
        var data = Path.Combine(folder, "data");

        AssertRefuses(screen.Display, data, "QUILLO_AES_KEY must be exactly 16 digits", new() { ["QUILLO_AES_KEY"] = "abc" });
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ASecondCopyTouchesNothing_AndAKilledCopyHoldsNothing()
    {
        using var screen = new VirtualScreen();
        using (var first = new RunningGame(screen.Display, folder))
        {
            // With --sync the search waits for the window, so the first copy is well under way
            // before it is stopped.
            screen.Do("search --sync --name \"Quillo Mine\"");
            // A stopped process still holds what it has open but writes nothing, so a change
            // between the two listings could only come from the second copy.
            first.Signal("STOP");
            var before = Listing();

            AssertRefuses(screen.Display, folder, "already running");
            Assert.Equal(before, Listing());
        }

        // The first copy was killed while stopped and could not tidy up, yet the complaint must
        // now be about the display, not a running copy.
        AssertRefuses(display: null, folder, "needs a display");
    }

    private static void AssertRefuses(
        string? display, string dataFolder, string reason, Dictionary<string, string>? settings = null)
    {
        using var game = new RunningGame(display, dataFolder, settings);
        var (exitCode, errors) = game.Outcome();

        Assert.Contains(reason, Assert.Single(errors));
        Assert.Equal(1, exitCode);
    }

    /// <summary>The settings under which software GL offers no later version than the one given.</summary>
    private static Dictionary<string, string>? WithGl(string? version) =>
        version is null ? null : new() { ["MESA_GL_VERSION_OVERRIDE"] = version };

    private static bool IsBlank(VirtualScreen screen) =>
        screen.Pixels(VirtualScreen.Width / 2, VirtualScreen.Height / 2, 1, 1)[0] == Vector3.One;

    /// <summary>
    /// The file system promises no order, so the names are sorted to be comparable.
    /// </summary>
    private string[] Names() => [.. Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()];

    /// <summary>
    /// Write times are listed too, so that a file rewritten under the same name counts as touched.
    /// </summary>
    private List<(string, DateTime)> Listing() =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => (entry.FullName, entry.LastWriteTimeUtc))
            .Order(),
    ];
}
