namespace Quillo.Desktop;

/// <summary>
/// The calls of GL and GLX with which a <see cref="Presenter"/> makes its pictures, fences them and shows them: the
/// system's own (<see cref="Glx"/>) in the game, and in a test one that notes their order on either thread.
/// </summary>
/// <remarks>Each call goes to the context that is current on the calling thread, as in GL.</remarks>
internal interface IGlCalls
{
    /// <summary>Whether the driver has fences, which order work across contexts; else no fence call is made.</summary>
    bool HasFences { get; }

    /// <summary>The name that the driver gives the renderer of the current context.</summary>
    string Renderer { get; }

    /// <summary>The X display that the current context draws on.</summary>
    nint Display { get; }

    /// <summary>The window that the current context draws into.</summary>
    nint Window { get; }

    void Flush();

    uint GenFramebuffer();

    void DeleteFramebuffer(uint framebuffer);

    void BindFramebuffer(uint target, uint framebuffer);

    void FramebufferRenderbuffer(uint target, uint attachment, uint renderbufferTarget, uint renderbuffer);

    uint GenRenderbuffer();

    void DeleteRenderbuffer(uint renderbuffer);

    void BindRenderbuffer(uint target, uint renderbuffer);

    void RenderbufferStorageMultisample(uint target, int samples, uint format, int width, int height);

    void BlitFramebuffer(
        int fromX, int fromY, int fromWidth, int fromHeight, int toX, int toY, int toWidth, int toHeight, uint mask,
        uint filter);

    nint FenceSync(uint condition, uint flags);

    /// <summary>Blocks the calling thread until the fence is passed, or for at most the timeout.</summary>
    /// <param name="timeout">In nanoseconds.</param>
    /// <returns>One of GL's answers: <see cref="Glx.AlreadySignaled"/>, <see cref="Glx.TimeoutExpired"/>,
    /// <see cref="Glx.ConditionSatisfied"/> or <see cref="Glx.WaitFailed"/>.</returns>
    uint ClientWaitSync(nint sync, uint flags, ulong timeout);

    /// <summary>
    /// Returns at once: it has GL begin the work that the current context is given from now on only after the fence is
    /// passed.
    /// </summary>
    void WaitSync(nint sync, uint flags, ulong timeout);

    void DeleteSync(nint sync);

    /// <summary>A second context for the current one's window, sharing its objects; none if GLX makes none.</summary>
    nint ShareCurrent();

    /// <summary>Makes a context current on this thread, drawing into a window; none makes none current.</summary>
    bool MakeCurrent(nint display, nint window, nint context);

    void SwapBuffers(nint display, nint window);

    void DestroyContext(nint display, nint context);

    /// <summary>Has the current context's swaps into a window wait for the vertical blank, where it can.</summary>
    void SwapOnVerticalBlank(nint display, nint window);
}
