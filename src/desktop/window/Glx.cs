/*
 * Binds GL and GLX at run time: Load opens the system's libraries, turns each function's address
 * into a typed function pointer and hands out an instance, or null where the system lacks
 * something it needs. Its public methods then pass their arguments straight to those pointers,
 * save for a few that wrap a longer exchange with GLX. ReadDriver runs once inside Load and
 * settles the renderer's name and whether fences can be used. GL and GLX keep the current context
 * per thread, so the same instance acts on whichever context the calling thread has made current.
 * A second thread gets its own through ShareCurrent, then MakeCurrent on that thread, and
 * DestroyContext ends it.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Quillo.Desktop;

/// <summary>The calls of the system's GL and GLX that raylib has none for.</summary>
internal sealed unsafe class Glx : IGlCalls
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
    /// <summary>
    /// The condition to give FenceSync; the four values after it are the answers that
    /// ClientWaitSync can return.
    /// </summary>
    public const uint SyncGpuCommandsComplete = 0x9117;
    public const uint AlreadySignaled = 0x911A;
    public const uint TimeoutExpired = 0x911B;
    public const uint ConditionSatisfied = 0x911C;
    public const uint WaitFailed = 0x911D;

    /// <summary>The only timeout that GL takes for a wait in the GL server: until its fence is passed.</summary>
    public const ulong TimeoutIgnored = ulong.MaxValue;

    /// <summary>
    /// Names that glGetString takes, used only while the driver is read.
    /// </summary>
    private const uint RendererName = 0x1F01;
    private const uint VersionName = 0x1F02;

    /// <summary>
    /// GLX attributes. ShareCurrent reads the first from the current context and then searches by
    /// it. Inside this class Screen means this number, not the Screen whose Width and Height
    /// GameWindow uses.
    /// </summary>
    private const int FbConfigId = 0x8013;
    private const int Screen = 0x800C;
    private const int RgbaType = 0x8014;

    /// <summary>The first version of GL with fences of its own.</summary>
    private static readonly Version FencedVersion = new(3, 2);

    /// <summary>
    /// Nothing checks these signatures against the libraries: the order and width of each argument
    /// must match the C declaration, or the call corrupts its arguments. GLX's handles and pointers
    /// travel as nint, its truth values as int.
    /// </summary>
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
    /// <summary>
    /// Comes from Xlib, unlike the others, and frees the array that chooseFbConfig returns.
    /// </summary>
    private delegate* unmanaged<void*, int> free;

    private delegate* unmanaged<void> flush;
    private delegate* unmanaged<int, uint*, void> genFramebuffers;
    private delegate* unmanaged<int, uint*, void> deleteFramebuffers;
    private delegate* unmanaged<uint, uint, void> bindFramebuffer;
    private delegate* unmanaged<uint, uint, uint, uint, void> framebufferRenderbuffer;
    private delegate* unmanaged<int, uint*, void> genRenderbuffers;
    private delegate* unmanaged<int, uint*, void> deleteRenderbuffers;
    private delegate* unmanaged<uint, uint, void> bindRenderbuffer;
    private delegate* unmanaged<uint, int, uint, int, int, void> renderbufferStorageMultisample;
    private delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> blitFramebuffer;

    // All four stay null where GL's version has no fences, so that nothing calls them there.
    private delegate* unmanaged<uint, uint, nint> fenceSync;
    private delegate* unmanaged<nint, uint, ulong, uint> clientWaitSync;
    private delegate* unmanaged<nint, uint, ulong, void> waitSync;
    private delegate* unmanaged<nint, void> deleteSync;

    private Glx()
    {
    }

    /// <inheritdoc/>
    public bool HasFences { get; private set; }

    /// <inheritdoc/>
    public string Renderer { get; private set; } = "";

    /// <inheritdoc/>
    public nint Display => getCurrentDisplay();

    /// <inheritdoc/>
    public nint Window => getCurrentDrawable();

    /// <summary>
    /// Like Display and Window, this asks GLX afresh at each call and answers for the calling
    /// thread alone, with 0 where that thread has no context current.
    /// </summary>
    public nint Context => getCurrentContext();

    /// <summary>The calls, where the process has the system's GL with GLX.</summary>
    public static Glx? Load()
    {
        // The checks run in order and stop at the first failure, so no library is looked for
        // elsewhere than on Linux. The library handles are not released, because the function
        // pointers are good only while the libraries stay loaded.
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad("libGL.so.1", out var library)
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var lookUp))
        {
            return null;
        }

        var find = (delegate* unmanaged<byte*, nint>)lookUp;
        // Turns a missing address into an exception, so that one catch below covers every required
        // call, XFree included. The fences are looked up without it, as the game can do without
        // them.
        nint Find(string name) => Look(find, name) is not 0 and var found
            ? found
            : throw new EntryPointNotFoundException(name);

        try
        {
            // The initialiser has run in full before ReadDriver is called, which relies on lookUp
            // being set. A context must be current on the calling thread by now, since glGetString
            // describes that context's driver.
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
                flush = (delegate* unmanaged<void>)Find("glFlush"),
                genFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers"),
                deleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers"),
                bindFramebuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindFramebuffer"),
                framebufferRenderbuffer =
                    (delegate* unmanaged<uint, uint, uint, uint, void>)Find("glFramebufferRenderbuffer"),
                genRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers"),
                deleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers"),
                bindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer"),
                renderbufferStorageMultisample =
                    (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample"),
                blitFramebuffer = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)
                    Find("glBlitFramebuffer"),
            }.ReadDriver((delegate* unmanaged<uint, byte*>)Find("glGetString"));
        }
        catch (EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>
    /// Reads the renderer's name, and finds the fences where GL's version has them. The window's context is GL 3.3 or
    /// later, whose fences are its own, so no extension is asked for; without all four calls there are none, and the
    /// pictures are shown without them.
    /// </summary>
    private Glx ReadDriver(delegate* unmanaged<uint, byte*> getString)
    {
        // A null from GL becomes an empty string, which then fails to parse as a version and
        // leaves the fences off.
        string Text(uint name) => Marshal.PtrToStringAnsi((nint)getString(name)) ?? "";
        Renderer = Text(RendererName);
        // Only the part before the first space is parsed: "4.6.0 Vendor 1.2" gives 4.6.0, which
        // passes, and "3.1 Vendor" gives 3.1, which does not. A string that starts with a word
        // does not parse and counts as having no fences.
        if (!Version.TryParse(Text(VersionName).Split(' ')[0], out var version) || version < FencedVersion)
        {
            return this;
        }

        fenceSync = (delegate* unmanaged<uint, uint, nint>)Look(lookUp, "glFenceSync");
        clientWaitSync = (delegate* unmanaged<nint, uint, ulong, uint>)Look(lookUp, "glClientWaitSync");
        waitSync = (delegate* unmanaged<nint, uint, ulong, void>)Look(lookUp, "glWaitSync");
        deleteSync = (delegate* unmanaged<nint, void>)Look(lookUp, "glDeleteSync");
        // Callers must go by this flag: with only some of the four found, those fields are set and
        // the flag is still false.
        HasFences = fenceSync != null && clientWaitSync != null && waitSync != null && deleteSync != null;
        return this;
    }

    public void Flush() => flush();

    public uint GenFramebuffer()
    {
        // Lives on the stack, so its address can go to GL without pinning; GL writes exactly one
        // name there.
        uint framebuffer;
        genFramebuffers(1, &framebuffer);
        return framebuffer;
    }

    public void DeleteFramebuffer(uint framebuffer) => deleteFramebuffers(1, &framebuffer);

    /// <summary>
    /// A framebuffer belongs to the context that made it, even among sharing contexts, whereas
    /// renderbuffers are shared. Each context therefore needs a framebuffer of its own around a
    /// shared renderbuffer.
    /// </summary>
    public void BindFramebuffer(uint target, uint framebuffer) => bindFramebuffer(target, framebuffer);

    public void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer) =>
        framebufferRenderbuffer(target, attachment, renderbufferTarget, renderbuffer);

    public uint GenRenderbuffer()
    {
        uint renderbuffer;
        genRenderbuffers(1, &renderbuffer);
        return renderbuffer;
    }

    public void DeleteRenderbuffer(uint renderbuffer) => deleteRenderbuffers(1, &renderbuffer);

    public void BindRenderbuffer(uint target, uint renderbuffer) => bindRenderbuffer(target, renderbuffer);

    public void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height) =>
        renderbufferStorageMultisample(target, samples, format, width, height);

    /// <summary>
    /// GL reads the third and fourth number of each rectangle as its opposite corner, which equals
    /// width and height only for a rectangle that starts at 0, 0. One that starts at x = 10 and is
    /// 100 wide needs 110 there.
    /// </summary>
    public void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, uint mask,
        uint filter) =>
        blitFramebuffer(fromX, fromY, fromWidth, fromHeight, toX, toY, toWidth, toHeight, mask, filter);

    /// <summary>
    /// This and the next three calls need HasFences to be true, as their pointers may otherwise be
    /// null. A fence that another context waits for must be flushed by the context that made it, or
    /// it may never be reached.
    /// </summary>
    public nint FenceSync(uint condition, uint flags) => fenceSync(condition, flags);

    /// <summary>
    /// The timeout is in nanoseconds, so 1,000,000 waits for a millisecond at most; 0 only asks how
    /// the fence stands.
    /// </summary>
    public uint ClientWaitSync(nint sync, uint flags, ulong timeout) => clientWaitSync(sync, flags, timeout);

    public void WaitSync(nint sync, uint flags, ulong timeout) => waitSync(sync, flags, timeout);

    public void DeleteSync(nint sync) => deleteSync(sync);

    /// <summary>
    /// Makes a context that shares its objects with the calling thread's, or gives 0 where it
    /// cannot. The new context is current nowhere yet, and the caller has to destroy it.
    /// </summary>
    public nint ShareCurrent()
    {
        var (display, context) = (Display, Context);
        int id, screen;
        // glXQueryContext answers 0 for success, the reverse of most GLX calls here.
        if (display == 0 || context == 0
            || queryContext(display, context, FbConfigId, &id) != 0
            || queryContext(display, context, Screen, &screen) != 0)
        {
            return 0;
        }

        // Pairs of attribute and value, closed by 0. Asking by id finds the very configuration of
        // the current context, so that the new one suits the same window.
        var wanted = stackalloc int[] { FbConfigId, id, 0 };
        int count;
        var configs = chooseFbConfig(display, screen, wanted, &count);
        if (configs == null)
        {
            return 0;
        }

        // The last two arguments name the context to share with and ask for direct rendering.
        var shared = count > 0 ? createNewContext(display, configs[0], RgbaType, context, 1) : 0;
        // Frees the array alone; it has to come after configs[0] is read, and also when the count
        // is 0.
        free(configs);
        return shared;
    }

    /// <summary>
    /// The window serves for both drawing and reading. Zero for both window and context lets go of
    /// the thread's current context.
    /// </summary>
    public bool MakeCurrent(nint display, nint window, nint context) =>
        makeContextCurrent(display, window, window, context) != 0;

    public void SwapBuffers(nint display, nint window) => swapBuffers(display, window);

    public void DestroyContext(nint display, nint context) => destroyContext(display, context);

    /// <summary>
    /// Asks for the vertical blank by the first of GLX's ways to ask for it that the driver offers; with none, swaps go
    /// as the driver lets them.
    /// </summary>
    public void SwapOnVerticalBlank(nint display, nint window)
    {
        // The context must be current on the calling thread: it tells the screen here, and the
        // MESA and SGI calls below name no window and act on the current context.
        int screen;
        if (queryContext(display, Context, Screen, &screen) != 0)
        {
            return;
        }

        var offered = Marshal.PtrToStringAnsi((nint)queryExtensions(display, screen))?.Split(' ') ?? [];
        // The extension list decides, since an address alone proves nothing. Whole names are
        // compared, so GLX_EXT_swap_control_tear does not count as GLX_EXT_swap_control.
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
        // C expects a closing zero byte, which .NET's encoder does not add. The array stays pinned
        // until the lookup returns.
        fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
        {
            return lookUp(text);
        }
    }
}
