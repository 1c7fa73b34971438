namespace Quillo.Engine;

/// <summary>
/// One run of an application, from start to quit. The window and the headless harness both drive it through
/// <see cref="Step"/>. A process has one run at a time, and starting one forgets all state of the one before.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    private readonly SynchronizationContext? outerContext = SynchronizationContext.Current;
    private readonly FrameContext context = new();
    private readonly int generation;

    public Runtime(Application application, Platform platform)
    {
        // A run that was never ended must not go on writing into this one's disk.
        DiskPace.Stop();
        generation = ++Generation;
        Application.Current = application;
        Platform.Current = platform;
        SynchronizationContext.SetSynchronizationContext(context);
        Stage.Open(application.StartScene, application.OnStartUp);
    }

    /// <summary>Counts the runs of this process; see <see cref="PerRun{T}"/>.</summary>
    internal static int Generation { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Advances everything by one frame, after which the scene is ready to be drawn.</summary>
    public void Step(float deltaTime, in InputFrame input)
    {
        if (!input.IsRepeat)
        {
            DiskPace.BeginPicture();
        }

        Clock.Advance(deltaTime);
        Input.Advance(input);
        PointerRouter.Current.Route();

        var loop = FrameLoop.Current;
        loop.RunStarts();
        while (Clock.TakePhysicsStep())
        {
            loop.RunPhysicsStep();
            PhysicsWorld.Current.Step();
        }

        loop.RunFrame();
        Routine.ResumeAll();
        Frames.ResumeAll();
        DiskPace.Resume();
        context.RunPosted();
        loop.RunLateFrame();
        Stage.RemoveDestroyed();
        LayoutQueue.Settle();
    }

    /// <summary>Tells the application, between two frames, that it gained or lost the player's attention.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        if (!hasFocus)
        {
            Input.LoseTouches();
        }

        FrameLoop.Current.RunFocusChange(hasFocus);
    }

    /// <summary>Ends the run in good order: the application hears a loss of focus, its last chance to save.</summary>
    public void Quit()
    {
        // Play goes on without focus, so there can be news to save even when focus was lost long ago.
        HasFocus = true;
        SetFocus(false);
        DiskPace.Finish();
        Dispose();
    }

    /// <summary>Ends the run without a word to the application, as a kill would.</summary>
    public void Dispose()
    {
        if (generation == Generation)
        {
            DiskPace.Stop();
        }

        if (SynchronizationContext.Current == context)
        {
            SynchronizationContext.SetSynchronizationContext(outerContext);
        }
    }
}
