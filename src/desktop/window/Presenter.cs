using System.Collections.Concurrent;

namespace Quillo.Desktop;

/// <summary>
/// Has each picture drawn off the screen, and shows it from a thread of its own. With software GL, the game's thread
/// only prepares a picture, which the driver's own threads then draw: shown from the game's thread, the game would
/// wait for them before it could prepare the next picture, whereas shown from another, it prepares the next while they
/// draw the last.
/// </summary>
/// <remarks>
/// The showing thread has a GL context of its own that shares the game's pictures. It copies each picture into the
/// window, which also resolves its samples, and swaps. There are two pictures, so that the game draws into one while
/// the other waits to be shown; the driver draws what it is given in the order given, so a copy never overtakes the
/// drawing of its picture. Where GLX gives no second context, the game's thread copies and swaps, and one picture is
/// enough: the picture keeps its smoothing, and only the waiting comes back.
/// </remarks>
internal sealed unsafe class Presenter : IDisposable
{
    private const int Samples = 4;

    /// <summary>How long the game waits for a picture between looks at whether the display is gone.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(50);

    /// <summary>How long the end waits for the showing thread, which a lost display may hold for good.</summary>
    private static readonly TimeSpan LongestEnd = TimeSpan.FromSeconds(5);

    private readonly Glx gl;
    private readonly nint display;
    private readonly nint window;
    private readonly Picture[] pictures = [new(), new()];
    private readonly BlockingCollection<Picture> drawn = [];
    private readonly TaskCompletionSource<bool> isShowing = new();
    private Thread? thread;
    private int current;

    private Presenter(Glx gl)
    {
        this.gl = gl;
        (display, window) = (gl.Display, gl.Window);
    }

    /// <summary>The framebuffer that the picture being drawn goes to.</summary>
    public uint Target => pictures[current].Framebuffer;

    /// <summary>A presenter for the window whose GL context is current, where the system's GL draws it.</summary>
    public static Presenter? Open()
    {
        if (Glx.Load() is not { } gl)
        {
            return null;
        }

        var presenter = new Presenter(gl);
        presenter.StartShowing();
        return presenter;
    }

    /// <summary>Makes the next picture the target of drawing, at the window's size, once it has been shown.</summary>
    public void Begin(int width, int height)
    {
        var picture = pictures[current];
        Await(picture.IsFree);
        picture.Fit(gl, width, height);
        gl.BindFramebuffer(Glx.Framebuffer, picture.Framebuffer);
    }

    /// <summary>Hands the picture drawn over to be shown.</summary>
    /// <param name="isAwaited">Whether to wait until the window shows it.</param>
    public void Show(bool isAwaited)
    {
        var picture = pictures[current];
        if (thread is null)
        {
            picture.CopyToWindow(gl);
            gl.SwapBuffers(display, window);
            return;
        }

        // Given to the driver now, the drawing comes before the showing thread's copy of it.
        gl.Flush();
        picture.IsFree.Reset();
        drawn.Add(picture);
        current ^= 1;
        if (isAwaited)
        {
            Await(picture.IsFree);
        }
    }

    public void Dispose()
    {
        drawn.CompleteAdding();
        var hasEnded = thread?.Join(LongestEnd) ?? true;
        if (hasEnded)
        {
            drawn.Dispose();
        }

        foreach (var picture in pictures)
        {
            if (thread is null)
            {
                picture.ForgetCopying(gl);
            }

            picture.Free(gl);
            if (hasEnded)
            {
                picture.IsFree.Dispose();
            }
        }
    }

    /// <summary>Starts the showing thread, where GLX gives it a context of its own.</summary>
    private void StartShowing()
    {
        var context = gl.ShareCurrent();
        if (context == 0)
        {
            return;
        }

        thread = new Thread(() => ShowAll(context)) { IsBackground = true, Name = "Presenter" };
        thread.Start();
        if (!isShowing.Task.GetAwaiter().GetResult())
        {
            thread.Join();
            thread = null;
        }
    }

    /// <summary>A lost display may hold the showing thread for good; the game then ends without the picture.</summary>
    private static void Await(ManualResetEventSlim shown)
    {
        while (!shown.Wait(Patience) && !DisplayLoss.HasHappened)
        {
        }
    }

    private void ShowAll(nint context)
    {
        var isCurrent = gl.MakeCurrent(display, window, context);
        isShowing.SetResult(isCurrent);
        if (!isCurrent)
        {
            gl.DestroyContext(display, context);
            return;
        }

        // The window asked for vertical sync in the game's context; a driver may keep it for each context.
        gl.SwapOnVerticalBlank(display, window);

        foreach (var picture in drawn.GetConsumingEnumerable())
        {
            picture.CopyToWindow(gl);
            gl.SwapBuffers(display, window);
            picture.IsFree.Set();
        }

        foreach (var picture in pictures)
        {
            picture.ForgetCopying(gl);
        }
        gl.MakeCurrent(display, 0, 0);
        gl.DestroyContext(display, context);
    }

    /// <summary>A multisampled picture, drawn in the game's context and copied in the showing one, if any.</summary>
    private sealed class Picture
    {
        private uint color;
        private uint depth;
        private int width;
        private int height;

        /// <summary>How often the picture was made anew, so that the showing context reads the latest.</summary>
        private int made;

        private uint copying;
        private int copied;

        public ManualResetEventSlim IsFree { get; } = new(initialState: true);

        public uint Framebuffer { get; private set; }

        /// <summary>In the game's context.</summary>
        public void Fit(Glx gl, int width, int height)
        {
            if (Framebuffer != 0 && width == this.width && height == this.height)
            {
                return;
            }

            Free(gl);
            (this.width, this.height) = (width, height);
            color = Storage(gl, Glx.Rgba8);
            depth = Storage(gl, Glx.Depth24);
            uint framebuffer;
            gl.GenFramebuffers(1, &framebuffer);
            Framebuffer = framebuffer;
            gl.BindFramebuffer(Glx.Framebuffer, Framebuffer);
            gl.FramebufferRenderbuffer(Glx.Framebuffer, Glx.ColorAttachment, Glx.Renderbuffer, color);
            gl.FramebufferRenderbuffer(Glx.Framebuffer, Glx.DepthAttachment, Glx.Renderbuffer, depth);
            made++;
        }

        /// <summary>In the showing context, or the game's: copies the picture into the window's back buffer.</summary>
        public void CopyToWindow(Glx gl)
        {
            if (copying == 0)
            {
                uint framebuffer;
                gl.GenFramebuffers(1, &framebuffer);
                copying = framebuffer;
            }

            gl.BindFramebuffer(Glx.ReadFramebuffer, copying);
            if (copied != made)
            {
                gl.FramebufferRenderbuffer(Glx.ReadFramebuffer, Glx.ColorAttachment, Glx.Renderbuffer, color);
                copied = made;
            }
            gl.BindFramebuffer(Glx.DrawFramebuffer, 0);
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Glx.ColorBufferBit, Glx.Nearest);
        }

        /// <summary>In the context that copied.</summary>
        public void ForgetCopying(Glx gl)
        {
            var framebuffer = copying;
            gl.DeleteFramebuffers(1, &framebuffer);
            copying = 0;
        }

        /// <summary>In the game's context.</summary>
        public void Free(Glx gl)
        {
            if (Framebuffer == 0)
            {
                return;
            }

            var framebuffer = Framebuffer;
            gl.DeleteFramebuffers(1, &framebuffer);
            var buffers = stackalloc uint[] { color, depth };
            gl.DeleteRenderbuffers(2, buffers);
            Framebuffer = 0;
        }

        private uint Storage(Glx gl, uint format)
        {
            uint buffer;
            gl.GenRenderbuffers(1, &buffer);
            gl.BindRenderbuffer(Glx.Renderbuffer, buffer);
            gl.RenderbufferStorageMultisample(Glx.Renderbuffer, Samples, format, width, height);
            return buffer;
        }
    }
}
