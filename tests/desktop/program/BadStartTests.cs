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
        var data = Path.Combine(folder, "data");

        AssertRefuses(display, data, "needs a display");
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void WithoutOpenGlItSaysSo_AndMakesNoDataFolder()
    {
        using var screen = new VirtualScreen("-extension", "GLX");
        var data = Path.Combine(folder, "data");

        AssertRefuses(screen.Display, data, "needs a display with OpenGL");
        Assert.False(Directory.Exists(data));
    }

    [Fact]
    public void ADisplayThatGoesAwayAsTheWindowOpensIsToldFromOneWithoutOpenGl()
    {
        using var screen = new VirtualScreen();
        using var display = new OneConnectionDisplay(screen);

        AssertRefuses(
            display.Display,
            Path.Combine(folder, "data"),
            $"the display {display.Display} answered, but went away as the window opened (X11: Failed to open display");
    }

    [Fact]
    public void WithoutADataFolderItSaysSo()
    {
        using var screen = new VirtualScreen();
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
            screen.Do("search --sync --name \"Quillo Mine\"");
            first.Signal("STOP");
            var before = Listing();

            AssertRefuses(screen.Display, folder, "already running");
            Assert.Equal(before, Listing());
        }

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

    private List<(string, DateTime)> Listing() =>
    [
        .. new DirectoryInfo(folder).EnumerateFileSystemInfos("*", SearchOption.AllDirectories)
            .Select(entry => (entry.FullName, entry.LastWriteTimeUtc))
            .Order(),
    ];
}
