using Quillo.Assets;

namespace Quillo.Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main()
    {
        try
        {
            Play();
            return 0;
        }
        catch (StartUpException reason)
        {
            Console.Error.WriteLine(reason.Message);
            return 1;
        }
    }

    private static void Play()
    {
        var settings = ProgramSettings.Read(Setting, Console.Error.WriteLine);

        // Before the data folder, so that a start that can have no window leaves nothing behind.
        using var display = DisplayCheck.TryTake() ?? throw new StartUpException(DisplayCheck.Refusal);

        // Before the window, so that a second copy is sent away before it touches GL; a window that fails to open all
        // the same takes back what the folder's start made.
        using var folder = new DataFolder(settings.DataFolder);

        // The game's content needs no window, so it is made while the window opens.
        var application = Task.Run(() => GameApplication.Create());
        using var window = new GameWindow(settings.WindowHeight, display, folder.Withdraw);
        using var speakers = Speakers.Open();
        var platform = new Platform
        {
            DataFolder = folder.Location,
            HasDiskThread = true,
            Setting = Setting,
            LogSink = Print,
            Clipboard = new WindowClipboard(),
            Notifier = new DesktopNotifier(),
        };
        using var runtime = new Runtime(application.GetAwaiter().GetResult(), platform);
        new GameLoop(runtime, window, speakers).Run();
    }

    private static string? Setting(string name) => Environment.GetEnvironmentVariable(name);

    private static void Print(LogEntry entry) => (entry.IsFault ? Console.Error : Console.Out).WriteLine(entry);
}
