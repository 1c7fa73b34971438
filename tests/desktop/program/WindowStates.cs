using System.Runtime.InteropServices;

namespace Quillo.Tests;

/// <summary>
/// Minimises and restores a window as a window manager does, since none runs on the virtual screen: it marks the
/// window iconic or normal in its WM_STATE, the property that programs read, and unmaps or maps it.
/// </summary>
internal static class WindowStates
{
    private const long Normal = 1;
    private const long Iconic = 3;
    private const int ReplaceProperty = 0;

    public static void Minimise(string display, ulong window) => Set(display, window, Iconic);

    public static void Restore(string display, ulong window) => Set(display, window, Normal);

    private static void Set(string display, ulong window, long state)
    {
        var connection = XOpenDisplay(display);
        Assert.NotEqual(0, connection);
        try
        {
            var wmState = XInternAtom(connection, "WM_STATE", onlyIfExists: false);
            // A 32-bit property travels as C longs: the state, and no icon window.
            long[] value = [state, 0];
            XChangeProperty(connection, window, wmState, wmState, format: 32, ReplaceProperty, value, value.Length);
            _ = state == Iconic ? XUnmapWindow(connection, window) : XMapWindow(connection, window);
            XSync(connection, discard: false);
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);

    [DllImport("libX11.so.6")]
    private static extern ulong XInternAtom(nint display, string name, bool onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XChangeProperty(
        nint display, ulong window, ulong property, ulong type, int format, int mode, long[] data, int elements);

    [DllImport("libX11.so.6")]
    private static extern int XMapWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XUnmapWindow(nint display, ulong window);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, bool discard);
}
