using System.Runtime.InteropServices;

namespace Quillo.Desktop;

/// <summary>
/// Notices that the display has gone from under the game: the X server ended, or another client destroyed the window
/// or cut the connection. By default Xlib ends the process there and then, without the closing save.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? lastWords;
    private static volatile bool hasHappened;

    /// <summary>Whether a request on the window failed, so that the picture can no longer be shown.</summary>
    public static bool HasHappened => hasHappened;

    /// <summary>
    /// From now on a lost connection runs <paramref name="closing"/> before the process ends, and a failed request ends
    /// the game loop through <see cref="HasHappened"/>. Either can be found by the thread that shows the pictures.
    /// </summary>
    public static void Watch(Action closing)
    {
        lastWords = closing;
        if (OperatingSystem.IsLinux())
        {
            XSetIOErrorHandler(&OnConnectionLost);
            XSetErrorHandler(&OnRequestFailed);
        }
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        // Xlib ends the process when this returns, and holds every other thread's call meanwhile.
        hasHappened = true;
        Say("The display has gone away.");
        var closing = Interlocked.Exchange(ref lastWords, null);
        Log.Guard(closing, static closing => closing?.Invoke());
        Console.Out.Flush();
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnRequestFailed(nint display, nint error)
    {
        if (!hasHappened)
        {
            hasHappened = true;
            Say("The window has gone away.");
        }

        return 0;
    }

    private static void Say(string what)
    {
        Console.Error.WriteLine($"{GameWindow.Title}: {what} The game saves and ends.");
        Console.Error.Flush();
    }

    [DllImport("libX11.so.6")]
    private static extern nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [DllImport("libX11.so.6")]
    private static extern nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);
}
