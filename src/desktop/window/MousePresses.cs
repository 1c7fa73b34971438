using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quillo.Desktop;

/// <summary>Notices every press of the left button.</summary>
/// <remarks>
/// Raylib keeps only the button's latest state, which loses a click that begins and ends between two frames,
/// as a tap on a touchpad does. Under X11 this therefore watches the events on their way to Raylib.
/// </remarks>
internal static unsafe class MousePresses
{
    private const int ButtonPress = 4;
    private const byte LeftButton = 1;

    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;
    private static Vector2? heardAt;

    public static void Listen()
    {
        if (OperatingSystem.IsLinux() && glXGetCurrentDisplay() is not 0 and var display)
        {
            decode = XESetWireToEvent(display, ButtonPress, &OnButtonPress);
        }
    }

    /// <summary>Where in the window the button went down since the last call, if it did.</summary>
    public static Vector2? Take()
    {
        var place = heardAt ?? (Raylib.IsMouseButtonPressed(MouseButton.Left) ? Raylib.GetMousePosition() : null);
        heardAt = null;
        return place;
    }

    [UnmanagedCallersOnly]
    private static int OnButtonPress(nint display, nint decoded, WireEvent* press)
    {
        if (press->Button == LeftButton)
        {
            heardAt = new Vector2(press->X, press->Y);
        }
        return decode(display, decoded, press);
    }

    [DllImport("libGL.so.1")]
    private static extern nint glXGetCurrentDisplay();

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventNumber, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    /// <summary>A button event as the X protocol sends it.</summary>
    [StructLayout(LayoutKind.Explicit)]
    private readonly struct WireEvent
    {
        [FieldOffset(1)] public readonly byte Button;
        [FieldOffset(24)] public readonly short X;
        [FieldOffset(26)] public readonly short Y;
    }
}
