using System.Runtime.InteropServices;
using System.Text;

namespace Quillo.Desktop;

/// <summary>The calls of the system's GL and GLX that raylib has none for.</summary>
internal sealed unsafe class Glx
{
    public const uint Framebuffer = 0x8D40;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint ColorAttachment = 0x8CE0;
    public const uint DepthAttachment = 0x8D00;
    public const uint Rgba8 = 0x8058;
    public const uint Depth24 = 0x81A6;
    public const uint ColorBufferBit = 0x4000;
    public const uint Nearest = 0x2600;
    public const uint SyncGpuCommandsComplete = 0x9117;
    public const uint TimeoutExpired = 0x911B;

    /// <summary>A wait in the GL server that lasts until its fence is passed.</summary>
    public const ulong TimeoutIgnored = ulong.MaxValue;

    private const uint RendererName = 0x1F01;
    private const uint VersionName = 0x1F02;
    private const uint ExtensionNames = 0x1F03;

    private const int FbConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int RgbaType = 0x8014;

    /// <summary>The first version of GL with fences of its own.</summary>
    private static readonly Version FencedVersion = new(3, 2);

    private delegate* unmanaged<byte*, nint> lookUp;
    private delegate* unmanaged<nint, int, byte*> queryExtensions;
    private delegate* unmanaged<nint> getCurrentDisplay;
    private delegate* unmanaged<nint> getCurrentDrawable;
    private delegate* unmanaged<nint> getCurrentContext;
    private delegate* unmanaged<nint, nint, int, int*, int> queryContext;
    private delegate* unmanaged<nint, int, int*, int*, nint*> chooseFbConfig;
    private delegate* unmanaged<nint, nint, int, nint, int, nint> createNewContext;
    private delegate* unmanaged<nint, nint, nint, nint, int> makeContextCurrent;
    private delegate* unmanaged<nint, nint, void> swapBuffers;
    private delegate* unmanaged<nint, nint, void> destroyContext;
    private delegate* unmanaged<void*, int> free;

    private Glx()
    {
    }

    public delegate* unmanaged<void> Flush { get; private set; }

    public delegate* unmanaged<int, uint*, void> GenFramebuffers { get; private set; }

    public delegate* unmanaged<int, uint*, void> DeleteFramebuffers { get; private set; }

    public delegate* unmanaged<uint, uint, void> BindFramebuffer { get; private set; }

    public delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer { get; private set; }

    public delegate* unmanaged<int, uint*, void> GenRenderbuffers { get; private set; }

    public delegate* unmanaged<int, uint*, void> DeleteRenderbuffers { get; private set; }

    public delegate* unmanaged<uint, uint, void> BindRenderbuffer { get; private set; }

    public delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorageMultisample { get; private set; }

    public delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> BlitFramebuffer
    {
        get;
        private set;
    }

    public delegate* unmanaged<uint, uint, nint> FenceSync { get; private set; }

    /// <summary>Takes a timeout in nanoseconds.</summary>
    public delegate* unmanaged<nint, uint, ulong, uint> ClientWaitSync { get; private set; }

    public delegate* unmanaged<nint, uint, ulong, void> WaitSync { get; private set; }

    public delegate* unmanaged<nint, void> DeleteSync { get; private set; }

    /// <summary>Whether the driver has fences, which order work across contexts; else their calls go nowhere.</summary>
    public bool HasFences { get; private set; }

    /// <summary>The name that the driver gives the renderer of the current context.</summary>
    public string Renderer { get; private set; } = "";

    /// <summary>The X display that the current context draws on.</summary>
    public nint Display => getCurrentDisplay();

    /// <summary>The window that the current context draws into.</summary>
    public nint Window => getCurrentDrawable();

    public nint Context => getCurrentContext();

    /// <summary>The calls, where the process has the system's GL with GLX.</summary>
    public static Glx? Load()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp))
        {
            return null;
        }

        var find = (delegate* unmanaged<byte*, nint>)lookUp;
        nint Find(string name) => Look(find, name) is not 0 and var found
            ? found
            : throw new EntryPointNotFoundException(name);

        try
        {
            return new Glx
            {
                lookUp = find,
                queryExtensions = (delegate* unmanaged<nint, int, byte*>)Find("glXQueryExtensionsString"),
                getCurrentDisplay = (delegate* unmanaged<nint>)Find("glXGetCurrentDisplay"),
                getCurrentDrawable = (delegate* unmanaged<nint>)Find("glXGetCurrentDrawable"),
                getCurrentContext = (delegate* unmanaged<nint>)Find("glXGetCurrentContext"),
                queryContext = (delegate* unmanaged<nint, nint, int, int*, int>)Find("glXQueryContext"),
                chooseFbConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)Find("glXChooseFBConfig"),
                createNewContext = (delegate* unmanaged<nint, nint, int, nint, int, nint>)Find("glXCreateNewContext"),
                makeContextCurrent = (delegate* unmanaged<nint, nint, nint, nint, int>)Find("glXMakeContextCurrent"),
                swapBuffers = (delegate* unmanaged<nint, nint, void>)Find("glXSwapBuffers"),
                destroyContext = (delegate* unmanaged<nint, nint, void>)Find("glXDestroyContext"),
                free = (delegate* unmanaged<void*, int>)NativeLibrary.GetExport(x11, "XFree"),
                Flush = (delegate* unmanaged<void>)Find("glFlush"),
                GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
                DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"),
                BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer"),
                FramebufferRenderbuffer =
                    (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer"),
                GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"),
                DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"),
                BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"),
                RenderbufferStorageMultisample =
                    (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"),
                BlitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
                    Find("glBlitFramebuffer"),
                FenceSync = (delegate* unmanaged<uint, uint, nint>)Find("glFenceSync"),
                ClientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)Find("glClientWaitSync"),
                WaitSync = (delegate* unmanaged<nint, uint, ulong, void>)Find("glWaitSync"),
                DeleteSync = (delegate* unmanaged<nint, void>)Find("glDeleteSync"),
            }.ReadDriver((delegate* unmanaged<uint, byte*>)Find("glGetString"));
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Reads the renderer's name, and whether there are fences, in GL or by an extension.</summary>
    private Glx ReadDriver(delegate* unmanaged<uint, byte*> getString)
    {
        string Text(uint name) => Marshal.PtrToStringAnsi((nint)getString(name)) ?? "";
        Renderer = Text(RendererName);
        var isRecent = Version.TryParse(Text(VersionName).Split(' ')[0], out var version) && version >= FencedVersion;
        HasFences = isRecent || Text(ExtensionNames).Split(' ').Contains("GL_ARB_sync");
        return this;
    }

    /// <summary>A second context for the current one's window, sharing its objects; none if GLX makes none.</summary>
    public nint ShareCurrent()
    {
        var (display, context) = (Display, Context);
        int id, screen;
        if (display == 0 || context == 0
            || queryContext(display, context, FbConfigId, &id) != 0
            || queryContext(display, context, Screen, &screen) != 0)
        {
            return 0;
        }

        var wanted = stackalloc int[] { FbConfigId, id, 0 };
        int count;
        var configs = chooseFbConfig(display, screen, wanted, &count);
        if (configs == null)
        {
            return 0;
        }

        var shared = count > 0 ? createNewContext(display, configs[0], RgbaType, context, 1) : 0;
        free(configs);
        return shared;
    }

    /// <summary>Makes a context current on this thread, drawing into a window; none makes none current.</summary>
    public bool MakeCurrent(nint display, nint window, nint context) =>
        makeContextCurrent(display, window, window, context) != 0;

    public void SwapBuffers(nint display, nint window) => swapBuffers(display, window);

    public void DestroyContext(nint display, nint context) => destroyContext(display, context);

    /// <summary>
    /// Has the current context's swaps into a window wait for the monitor's vertical blank, by the first of GLX's ways
    /// to ask for it that the driver offers; with none, they go as the driver lets them.
    /// </summary>
    public void SwapOnVerticalBlank(nint display, nint window)
    {
        int screen;
        if (queryContext(display, Context, Screen, &screen) != 0)
        {
            return;
        }

        var offered = Marshal.PtrToStringAnsi((nint)queryExtensions(display, screen))?.Split(' ') ?? [];
        nint Offered(string extension, string call) => offered.Contains(extension) ? Look(lookUp, call) : 0;
        if (Offered("GLX_EXT_swap_control", "glXSwapIntervalEXT") is not 0 and var forWindow)
        {
            ((delegate* unmanaged<nint, nint, int, void>)forWindow)(display, window, 1);
        }
        else if (Offered("GLX_MESA_swap_control", "glXSwapIntervalMESA") is not 0 and var forContext)
        {
            ((delegate* unmanaged<uint, int>)forContext)(1);
        }
        else if (Offered("GLX_SGI_swap_control", "glXSwapIntervalSGI") is not 0 and var forOld)
        {
            ((delegate* unmanaged<int, int>)forOld)(1);
        }
    }

    /// <summary>The address of a GL or GLX call; GLX may give one even for a call that its driver lacks.</summary>
    private static nint Look(delegate* unmanaged<byte*, nint> lookUp, string name)
    {
        fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
        {
            return lookUp(text);
        }
    }
}
