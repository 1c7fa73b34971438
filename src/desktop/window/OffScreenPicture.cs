namespace Quillo.Desktop;

/// <summary>
/// A multisampled picture of a <see cref="Presenter"/>, drawn in the game's context and copied into the window in the
/// showing context, if there is one, else in the game's. Between two contexts, a fence marks the end of each hand-over:
/// GL keeps the order of work within one context only.
/// </summary>
internal sealed unsafe class OffScreenPicture
{
    private const int Samples = 4;

    private uint color;
    private uint depth;
    private int width;
    private int height;

    /// <summary>How often the picture was made anew, so that the copying context reads the latest.</summary>
    private int made;

    /// <summary>The copying context's framebuffer that reads the picture, and the making it reads.</summary>
    private uint reading;
    private int read;

    /// <summary>Passed once the game's drawing of the picture is done; none while it is not handed over.</summary>
    private nint afterDrawing;

    /// <summary>Passed once the showing context's copy of the picture is done; none once the game awaited it.</summary>
    private nint afterCopy;

    public ManualResetEventSlim IsFree { get; } = new(initialState: true);

    public uint Framebuffer { get; private set; }

    /// <summary>In the game's context: readies the picture to be drawn into, once its last copy is done.</summary>
    public void Fit(Glx gl, int width, int height)
    {
        if (afterCopy != 0)
        {
            // The driver waits, not this thread: it prepares the picture meanwhile, which is drawn after the copy.
            gl.WaitSync(afterCopy, 0, Glx.TimeoutIgnored);
            gl.DeleteSync(afterCopy);
            afterCopy = 0;
        }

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

    /// <summary>In the game's context, when the picture is drawn and goes to the showing context.</summary>
    public void HandOver(Glx gl)
    {
        afterDrawing = gl.FenceSync(Glx.SyncGpuCommandsComplete, 0);

        // A fence that the driver has not been given would never be passed for a wait in another context.
        gl.Flush();
    }

    /// <summary>
    /// In the showing context: waits until the game's drawing of the picture is done, and answers whether it is, or
    /// whether the display went first, <paramref name="patience"/> at a time.
    /// </summary>
    public bool AwaitDrawing(Glx gl, TimeSpan patience)
    {
        var fence = afterDrawing;
        afterDrawing = 0;
        var nanoseconds = (ulong)patience.Ticks * TimeSpan.NanosecondsPerTick;
        var isDrawn = true;
        while (gl.ClientWaitSync(fence, 0, nanoseconds) == Glx.TimeoutExpired)
        {
            if (DisplayLoss.HasHappened)
            {
                isDrawn = false;
                break;
            }
        }

        gl.DeleteSync(fence);
        return isDrawn;
    }

    /// <summary>In the copying context: copies the picture into the window's back buffer, resolving samples.</summary>
    public void CopyToWindow(Glx gl)
    {
        if (reading == 0)
        {
            uint framebuffer;
            gl.GenFramebuffers(1, &framebuffer);
            reading = framebuffer;
        }

        gl.BindFramebuffer(Glx.ReadFramebuffer, reading);
        if (read != made)
        {
            gl.FramebufferRenderbuffer(Glx.ReadFramebuffer, Glx.ColorAttachment, Glx.Renderbuffer, color);
            read = made;
        }
        gl.BindFramebuffer(Glx.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Glx.ColorBufferBit, Glx.Nearest);
    }

    /// <summary>In the showing context, after the copy; the swap that follows gives the fence to the driver.</summary>
    public void MarkCopied(Glx gl) => afterCopy = gl.FenceSync(Glx.SyncGpuCommandsComplete, 0);

    /// <summary>In the copying context.</summary>
    public void ForgetCopying(Glx gl)
    {
        var framebuffer = reading;
        gl.DeleteFramebuffers(1, &framebuffer);
        reading = 0;
    }

    /// <summary>In the game's context, once the showing thread has ended: deletes the fences left unawaited.</summary>
    public void ForgetFences(Glx gl)
    {
        foreach (var fence in (ReadOnlySpan<nint>)[afterDrawing, afterCopy])
        {
            if (fence != 0)
            {
                gl.DeleteSync(fence);
            }
        }

        (afterDrawing, afterCopy) = (0, 0);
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
