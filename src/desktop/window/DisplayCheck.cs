using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>
/// A look at the X display before anything of the game is made, whose connection stays open until the window has its
/// own. A server that resets when its last client leaves, as a bare virtual screen does, would otherwise reset as this
/// look ends, and take the window's connection down with it a moment later.
/// </summary>
public sealed class DisplayCheck : IDisposable
{
    public const string Refusal = $"{GameWindow.Title} cannot open its window: it needs a display with OpenGL 3.3.";

    private nint connection;

    private DisplayCheck(nint connection) => this.connection = connection;

    /// <summary>The display's name as the player gave it.</summary>
    public static string Name => Environment.GetEnvironmentVariable("DISPLAY") is { Length: > 0 } name ? name : "(none)";

    /// <summary>
    /// The look, where the display can be reached and offers GL 3.3 windows; null where it cannot. Elsewhere than on
    /// Linux the window's own start tells, and the look always passes.
    /// </summary>
    public static DisplayCheck? TryTake()
    {
        if (!OperatingSystem.IsLinux())
        {
            return new DisplayCheck(0);
        }

        // The pictures are shown from a thread of their own, and Xlib must be readied for that before any other call.
        XInitThreads();
        var connection = XOpenDisplay(null);
        if (connection == 0)
        {
            return null;
        }

        // Without GLX, or without the context that the window asks for, the window's library crashes while it makes
        // the window, before it can tell anyone why.
        if (XQueryExtension(connection, "GLX", out _, out _, out _) == 0 || !GlContextProbe.CanMake(connection))
        {
            XCloseDisplay(connection);
            return null;
        }

        return new DisplayCheck(connection);
    }

    /// <summary>
    /// Why the window did not open although this look passed: the display went away meanwhile, or it lacks GL 3.3.
    /// </summary>
    /// <param name="driverError">What the window's library last said went wrong, if anything.</param>
    public static string WhyNoWindow(string? driverError)
    {
        var isLost = driverError?.Contains("display", StringComparison.OrdinalIgnoreCase) == true || !CanBeReached();
        return isLost
            ? $"{GameWindow.Title} cannot open its window: the display {Name} answered, but went away as the window "
                + $"opened{(driverError is null ? "" : $" ({driverError})")}. Check that its server still runs, and "
                + "start the game again."
            : Refusal;
    }

    /// <summary>Lets the connection go: call it once the window has its own.</summary>
    public void Dispose()
    {
        if (connection != 0)
        {
            XCloseDisplay(connection);
            connection = 0;
        }
    }

    private static bool CanBeReached()
    {
        if (!OperatingSystem.IsLinux())
        {
            return true;
        }

        var connection = XOpenDisplay(null);
        if (connection != 0)
        {
            XCloseDisplay(connection);
        }

        return connection != 0;
    }

    [DllImport("libX11.so.6")]
    private static extern int XInitThreads();

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    private static extern int XQueryExtension(
        nint display, string name, out int majorOpcode, out int firstEvent, out int firstError);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
