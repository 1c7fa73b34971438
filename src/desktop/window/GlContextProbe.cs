using System.Runtime.InteropServices;
using System.Text;

namespace Quillo.Desktop;

/// <summary>
/// Whether a display can give the window the context that the window's library asks it for: GL 3.3 with the core
/// profile, drawn double-buffered into a window. Where it cannot, that library goes on after its failure and crashes
/// without a word, so the display is asked first, with a context that is made and let go at once.
/// </summary>
internal static unsafe class GlContextProbe
{
    private const int MajorVersion = 3;
    private const int MinorVersion = 3;

    private const int DoubleBuffer = 5;
    private const int DrawableType = 0x8010;
    private const int RenderType = 0x8011;
    private const int WindowBit = 1;
    private const int RgbaBit = 1;
    private const int ContextMajorVersion = 0x2091;
    private const int ContextMinorVersion = 0x2092;
    private const int ContextProfileMask = 0x9126;
    private const int CoreProfileBit = 1;

    /// <summary>GLX 1.3 brought the frame buffer configurations that a context is made for.</summary>
    private static readonly Version ConfigVersion = new(1, 3);

    /// <summary>Set by the error handler while a context is being made: the display refused it.</summary>
    private static bool isRefused;

    /// <summary>Whether the display makes such a context; false too where the system has no GL to ask.</summary>
    /// <param name="display">An open connection to the display, which offers GLX.</param>
    public static bool CanMake(nint display)
    {
        try
        {
            return HasContextExtensions(display) && TryMake(display);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    private static bool HasContextExtensions(nint display)
    {
        int major, minor;
        if (glXQueryVersion(display, &major, &minor) == 0 || new Version(major, minor) < ConfigVersion)
        {
            return false;
        }

        var offered = Marshal.PtrToStringAnsi(glXQueryExtensionsString(display, XDefaultScreen(display)))?.Split(' ');
        return offered is not null
            && offered.Contains("GLX_ARB_create_context")
            && offered.Contains("GLX_ARB_create_context_profile");
    }

    private static bool TryMake(nint display)
    {
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)LookUp("glXCreateContextAttribsARB");
        var wanted = stackalloc int[] { RenderType, RgbaBit, DrawableType, WindowBit, DoubleBuffer, 1, 0 };
        int count;
        var configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, &count);
        if (configs == null)
        {
            return false;
        }

        var context = count > 0 && create != null ? MakeWithoutDying(display, configs[0], create) : 0;
        XFree(configs);
        if (context != 0)
        {
            glXDestroyContext(display, context);
        }

        return context != 0;
    }

    /// <summary>
    /// Xlib's own handler ends the process at the display's refusal, which comes as an error event; for the time of the
    /// request a handler of this type's takes its place and only notes it.
    /// </summary>
    private static nint MakeWithoutDying(
        nint display, nint config, delegate* unmanaged<nint, nint, nint, int, int*, nint> create)
    {
        var asked = stackalloc int[]
        {
            ContextMajorVersion, MajorVersion, ContextMinorVersion, MinorVersion, ContextProfileMask, CoreProfileBit, 0,
        };
        isRefused = false;
        var usual = XSetErrorHandler(&NoteRefusal);
        var context = create(display, config, 0, 1, asked);
        XSync(display, 0);
        XSetErrorHandler(usual);
        if (isRefused && context != 0)
        {
            glXDestroyContext(display, context);
            return 0;
        }

        return context;
    }

    [UnmanagedCallersOnly]
    private static int NoteRefusal(nint display, nint error)
    {
        isRefused = true;
        return 0;
    }

    private static nint LookUp(string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
        {
            return glXGetProcAddressARB(text);
        }
    }

    [DllImport("libGL.so.1")]
    private static extern int glXQueryVersion(nint display, int* major, int* minor);

    [DllImport("libGL.so.1")]
    private static extern nint glXQueryExtensionsString(nint display, int screen);

    [DllImport("libGL.so.1")]
    private static extern nint* glXChooseFBConfig(nint display, int screen, int* attributes, int* count);

    [DllImport("libGL.so.1")]
    private static extern void glXDestroyContext(nint display, nint context);

    [DllImport("libGL.so.1")]
    private static extern nint glXGetProcAddressARB(byte* name);

    [DllImport("libX11.so.6")]
    private static extern int XDefaultScreen(nint display);

    [DllImport("libX11.so.6")]
    private static extern int XSync(nint display, int discard);

    [DllImport("libX11.so.6")]
    private static extern int XFree(void* data);

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, int> XSetErrorHandler(
        delegate* unmanaged<nint, nint, int> handler);
}
