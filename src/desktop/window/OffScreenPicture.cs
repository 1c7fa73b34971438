namespace Quillo.Desktop;

/// <summary>
/// A multisampled picture of a <see cref="Presenter"/>, drawn in the game's context and copied into the window in the
/// showing context, if there is one, else in the game's. Between two contexts, a fence marks the end of each hand-over:
/// GL keeps the order of work within one context only.
/// </summary>
internal sealed class OffScreenPicture
{
    private const int Samples = 4;

    private uint color;
    private uint depth;

    /// <summary>In pixels.</summary>
    private int width;

    /// <summary>In pixels.</summary>
    private int height;

    /// <summary>The copying context's framebuffer that reads the picture.</summary>
    private uint reading;

    /// <summary>Passed once the game's drawing of the picture is done; none while it is not handed over.</summary>
    private nint afterDrawing;

    /// <summary>Passed once the showing context's copy of the picture is done; none once the game awaited it.</summary>
    private nint afterCopy;

    public ManualResetEventSlim IsFree { get; } = new(initialState: true);

    public uint Framebuffer { get; private set; }

    /// <summary>In the game's context: readies the picture to be drawn into, after its last copy.</summary>
    public void Fit(IGlCalls gl, int width, int height)
    {
        if (afterCopy != 0)
        {
            // This does not block the thread, which goes on preparing the picture: it asks GL to begin the work that
            // follows only once the copy is done.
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
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(Glx.Framebuffer, Framebuffer);
        gl.FramebufferRenderbuffer(Glx.Framebuffer, Glx.ColorAttachment, Glx.Renderbuffer, color);
        gl.FramebufferRenderbuffer(Glx.Framebuffer, Glx.DepthAttachment, Glx.Renderbuffer, depth);
    }

    /// <summary>In the game's context, when the picture is drawn and goes to the showing context.</summary>
    public void HandOver(IGlCalls gl)
    {
        afterDrawing = gl.FenceSync(Glx.SyncGpuCommandsComplete, 0);

        // A fence that the driver has not been given would never be passed for a wait in another context.
        gl.Flush();
    }

    /// <summary>
    /// In the showing context: blocks until the game's drawing of the picture is done, or the display is gone, looking
    /// at the display <paramref name="patience"/> at a time.
    /// </summary>
    public DrawingWait AwaitDrawing(IGlCalls gl, TimeSpan patience)
    {
        var fence = afterDrawing;
        afterDrawing = 0;
        var nanoseconds = (ulong)patience.Ticks * TimeSpan.NanosecondsPerTick;
        var answer = gl.ClientWaitSync(fence, 0, nanoseconds);
        while (answer == Glx.TimeoutExpired && !DisplayLoss.HasHappened)
        {
            answer = gl.ClientWaitSync(fence, 0, nanoseconds);
        }

        gl.DeleteSync(fence);
        return answer switch
        {
            Glx.WaitFailed => DrawingWait.Failed,
            Glx.TimeoutExpired => DrawingWait.DisplayGone,
            _ => DrawingWait.Drawn,
        };
    }

    /// <summary>In the copying context: copies the picture into the window's back buffer, resolving samples.</summary>
    public void CopyToWindow(IGlCalls gl)
    {
        if (reading == 0)
        {
            reading = gl.GenFramebuffer();
        }

        gl.BindFramebuffer(Glx.ReadFramebuffer, reading);

        // A renderbuffer that another context changed is only sure to be seen here once it is attached again here.
        gl.FramebufferRenderbuffer(Glx.ReadFramebuffer, Glx.ColorAttachment, Glx.Renderbuffer, color);
        gl.BindFramebuffer(Glx.DrawFramebuffer, 0);
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Glx.ColorBufferBit, Glx.Nearest);
    }

    /// <summary>In the showing context, after the copy; the swap that follows gives the fence to the driver.</summary>
    public void MarkCopied(IGlCalls gl) => afterCopy = gl.FenceSync(Glx.SyncGpuCommandsComplete, 0);

    /// <summary>In the copying context, whose framebuffers are its own.</summary>
    public void ForgetCopying(IGlCalls gl)
    {
        if (reading != 0)
        {
            gl.DeleteFramebuffer(reading);
            reading = 0;
        }
    }

    /// <summary>In the game's context, once the showing thread has ended: deletes the fences left unawaited.</summary>
    public void ForgetFences(IGlCalls gl)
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
    public void Free(IGlCalls gl)
    {
        if (Framebuffer == 0)
        {
            return;
        }

        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(color);
        gl.DeleteRenderbuffer(depth);
        Framebuffer = 0;
    }

    private uint Storage(IGlCalls gl, uint format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(Glx.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(Glx.Renderbuffer, Samples, format, width, height);
        return buffer;
    }
}
