using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>The native window, and the picture of the running game in it.</summary>
public sealed class GameWindow : IDisposable
{
    public const string Title = "Quillo Mine";

    /// <summary>In pixels.</summary>
    public const int SmallestHeight = 320;
    private const int TallestDefaultHeight = 1280;

    /// <summary>Leaves room for a title bar and a task bar.</summary>
    private const float MonitorShare = 0.9f;

    /// <summary>A window that has had nothing but plain colour to show for this many pictures appears all the same.</summary>
    private const int MostPlainPictures = 30;

    /// <summary>
    /// The codes of the window library's errors for a GL context that the display does not offer: no such API, no such
    /// version, no such pixel format.
    /// </summary>
    private static readonly int[] NoContextErrors = [0x10006, 0x10007, 0x10009];

    /// <summary>The lettering's preparation, which an exit for want of a window lets finish first.</summary>
    private static Task? preparing;

    /// <summary>What the window's library last said went wrong, told to the player when it gets no window.</summary>
    private static string? driverError;

    /// <summary>What the start undoes when it gets no window.</summary>
    private static Action? ifNoWindow;

    private readonly WorldRenderer world;
    private readonly UiPainter ui;
    private readonly Presenter? presenter;
    private bool isPlain;
    private int plainPictures;

    /// <param name="height">In pixels; none opens at a size that fits the monitor.</param>
    /// <param name="display">The display as checked already, which the window lets go once it is open; none checks it.</param>
    /// <param name="ifNoWindow">What the start undoes before the process ends for want of a window.</param>
    public GameWindow(int? height = null, DisplayCheck? display = null, Action? ifNoWindow = null)
    {
        GameWindow.ifNoWindow = ifNoWindow;

        // The lettering needs no window, so it gets ready while the window opens.
        var lettering = Task.Run(Rasteriser.Prepare);
        preparing = lettering;
        Open(height, display ?? DisplayCheck.TryTake());
        presenter = DrawsOffScreen ? Presenter.Open() : null;
        if (DrawsOffScreen && presenter is null)
        {
            Console.Error.WriteLine($"{Title}: the system's GL lacks what it takes to draw the picture with smoothing.");
        }
        world = new WorldRenderer();
        ui = new UiPainter(lettering.GetAwaiter().GetResult());
    }

    /// <summary>
    /// Whether the pictures are drawn off the screen, multisampled there, and shown by a <see cref="Presenter"/>; the
    /// window itself then has one sample to a pixel.
    /// </summary>
    private static bool DrawsOffScreen => OperatingSystem.IsLinux();

    public static PortraitArea Area => PortraitArea.Within(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    /// <summary>
    /// Whether the window is on the screen. It opens hidden, and appears with the first picture that is more than a
    /// plain colour, so that a player never sees it black.
    /// </summary>
    public bool IsShown { get; private set; }

    /// <summary>A window that has not yet appeared has lost nothing.</summary>
    public bool HasFocus => !IsShown || Raylib.IsWindowFocused();

    /// <summary>Draws the running game, to be shown by <see cref="Show"/>.</summary>
    public void Draw()
    {
        var area = Area;
        var atmosphere = AtmosphereVolume.Current;
        presenter?.Begin(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

        // Cleared before anything else: software GL then clears the picture on its own threads while this thread makes
        // the shadow map ready, whereas a clear after the map would fall into the world's own pass and slow it.
        Raylib.ClearBackground(Raylib.ColorFromNormalized(atmosphere.Backdrop.ToVector()));

        // Until the window appears, the lettering and sprites that a cover hides wait, so the first picture comes
        // sooner. The world is drawn all the same, so that its GL objects are made while the window is hidden: where
        // they are first made once it is on the screen, the GL driver corrupts memory on its way out after another
        // client destroys the window.
        var cover = IsShown ? null : ui.FindCover(area);
        if (Camera.Main is { } camera)
        {
            world.Draw(camera, atmosphere, area, presenter?.Target ?? 0);
        }

        presenter?.LetShowingGo();
        ui.Draw(Camera.Main, area, cover);
        isPlain = cover is { IsPlain: true };
        plainPictures += isPlain ? 1 : 0;
    }

    /// <summary>Writes what <see cref="Draw"/> drew, and <see cref="Show"/> has not yet shown, to a PNG file.</summary>
    public void SavePicture(string path) => Screenshot.Save(path, presenter?.Target ?? 0);

    public void Show()
    {
        var isAppearing = !IsShown && (!isPlain || plainPictures > MostPlainPictures);
        if (isAppearing)
        {
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            IsShown = true;
        }

        if (presenter is null)
        {
            Raylib.SwapScreenBuffer();
        }
        else
        {
            presenter.Show(isAwaited: isAppearing);
        }
    }

    public void Dispose()
    {
        presenter?.Dispose();
        ui.Dispose();
        world.Dispose();
        Raylib.CloseWindow();
    }

    private static unsafe void Open(int? wantedHeight, DisplayCheck? display)
    {
        if (display is null)
        {
            Refuse(DisplayCheck.Refusal);
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags((DrawsOffScreen ? 0 : ConfigFlags.Msaa4xHint) | ConfigFlags.VSyncHint
            | ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow);
        var height = Math.Max(wantedHeight ?? 0, SmallestHeight);
        Raylib.SetTraceLogCallback(&ExitIfNoWindow);
        Raylib.InitWindow(WidthFor(height), height, Title);
        Raylib.SetTraceLogCallback(null);

        // Only now is the check's connection not the server's last.
        display.Dispose();

        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (wantedHeight is null)
        {
            var fitting = PortraitArea.Within((int)room.X, (int)(room.Y * MonitorShare)).Height;
            height = Math.Clamp(fitting, SmallestHeight, TallestDefaultHeight);
            Raylib.SetWindowSize(WidthFor(height), height);
        }

        var margin = Vector2.Max(Vector2.Zero, room - new Vector2(WidthFor(height), height)) / 2f;
        var corner = Raylib.GetMonitorPosition(monitor) + margin;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Raylib.SetWindowMinSize(WidthFor(SmallestHeight), SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
    }

    private static int WidthFor(int height) => (int)MathF.Round((float)height * Screen.Width / Screen.Height);

    /// <summary>
    /// Raylib only logs that it got no window, or that it got no GL context for it, and then crashes, so its log is the
    /// place to stop.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void ExitIfNoWindow(int level, sbyte* format, sbyte* arguments)
    {
        var text = new string(format);
        if (text.StartsWith("GLFW: Error", StringComparison.Ordinal))
        {
            var said = Logging.GetLogMessage((nint)format, (nint)arguments);
            driverError = said.Split("Description: ", 2) is [_, var description] ? description.Trim() : said;
            if (NoContextErrors.Any(code => said.StartsWith($"GLFW: Error: {code} ", StringComparison.Ordinal)))
            {
                Refuse(DisplayCheck.WhyNoWindow(driverError));
            }
        }
        else if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal))
        {
            Refuse(DisplayCheck.WhyNoWindow(driverError));
        }
    }

    [DoesNotReturn]
    private static void Refuse(string why)
    {
        Console.Error.WriteLine(why);
        ifNoWindow?.Invoke();

        // The process must not end under the lettering's native code.
        preparing?.Wait(TimeSpan.FromSeconds(5));
        Environment.Exit(1);
    }
}
