namespace Quillo.Engine;

/// <summary>
/// One run of an application, from start to quit. The window and the headless harness both drive it through
/// <see cref="Step"/>. A process has one run at a time, and starting one forgets all state of the one before.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int FramesPerSecond = 60;
    public const float FrameTime = 1f / FramesPerSecond;

    private readonly FrameContext context = new();
    private readonly int generation;

    public Runtime(Application application, Platform platform)
    {
        // A run that was never ended must not go on writing into this one's disk.
        DiskPace.Stop();
        generation = ++Generation;
        Application.Current = application;
        Platform.Current = platform;
        Call(() => Stage.Open(application.StartScene, application.OnStartUp));
    }

    /// <summary>Counts the runs of this process; see <see cref="PerRun{T}"/>.</summary>
    internal static int Generation { get; private set; }

    public bool HasFocus { get; private set; } = true;

    /// <summary>Advances everything by one frame, after which the scene is ready to be drawn.</summary>
    public void Step(float deltaTime, in InputFrame input)
    {
        var caller = Enter();
        try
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
        finally
        {
            Leave(caller);
        }
    }

    /// <summary>Tells the application, between two frames, that it gained or lost the player's attention.</summary>
    public void SetFocus(bool hasFocus)
    {
        if (hasFocus == HasFocus)
        {
            return;
        }

        HasFocus = hasFocus;
        Call(() =>
        {
            if (!hasFocus)
            {
                Input.LoseTouches();
            }

            FrameLoop.Current.RunFocusChange(hasFocus);
        });
    }

    /// <summary>
    /// Calls into the application between two frames, as a step would: what the call awaits comes back to the frame
    /// loop in a later step, and not to whatever the caller's thread runs.
    /// </summary>
    public void Call(Action call) => Call(() =>
    {
        call();
        return true;
    });

    /// <inheritdoc cref="Call(Action)"/>
    public T Call<T>(Func<T> call)
    {
        var caller = Enter();
        try
        {
            return call();
        }
        finally
        {
            Leave(caller);
        }
    }

    /// <summary>Ends the run in good order: the application hears a loss of focus, its last chance to save.</summary>
    public void Quit()
    {
        // Play goes on without focus, so there can be news to save even when focus was lost long ago.
        HasFocus = true;
        SetFocus(false);

        // A save still on its way to the disk ends before the process does.
        Call(DiskPace.Finish);
        Dispose();
    }

    /// <summary>
    /// Ends the run without a word to the application, as a kill would: nothing that it awaits runs, and its disk work
    /// ends with the step under way.
    /// </summary>
    public void Dispose()
    {
        if (generation == Generation)
        {
            DiskPace.Stop();
        }

        context.Drop();
    }

    /// <summary>
    /// Makes the frame's context current for a call into the application, so that what the application awaits comes
    /// back to the frame loop. The caller's own is put back after the call: the thread is the caller's, who may await
    /// things of its own on it afterwards, and no frame would run what they post.
    /// </summary>
    private SynchronizationContext? Enter()
    {
        var caller = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(context);
        return caller;
    }

    private static void Leave(SynchronizationContext? caller) => SynchronizationContext.SetSynchronizationContext(caller);
}
