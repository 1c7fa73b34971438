/*
 * Sorts behaviours by the phase interfaces they implement and calls them phase by phase.
 * SetRunning puts a behaviour into the matching sets or takes it out, and queues one that has yet
 * to start. Each phase call first empties that queue, then walks its own set.
 */
namespace Quillo.Engine;

/// <summary>Calls the running behaviours in each phase of a frame, in the order in which they began to run.</summary>
internal sealed class FrameLoop
{
    private static readonly PerRun<FrameLoop> current = new(() => new FrameLoop());

    private readonly Queue<Behaviour> starting = [];
    private readonly LiveSet<IEveryPhysicsStep> physicsSteps = new();
    private readonly LiveSet<IEveryFrame> frames = new();
    private readonly LiveSet<ILateFrame> lateFrames = new();
    private readonly LiveSet<IFocusListener> focusListeners = new();

    public static FrameLoop Current => current.Value;

    public void SetRunning(Behaviour behaviour, bool isRunning)
    {
        // One that has started before and is switched on again only rejoins its sets.
        if (isRunning && !behaviour.HasStarted)
        {
            starting.Enqueue(behaviour);
        }

        Enrol(physicsSteps);
        Enrol(frames);
        Enrol(lateFrames);
        Enrol(focusListeners);

        void Enrol<T>(LiveSet<T> phase)
            where T : class
        {
            if (behaviour is not T member)
            {
                return;
            }

            if (isRunning)
            {
                phase.Add(member);
            }
            else
            {
                phase.Remove(member);
            }
        }
    }

    public void RunStarts()
    {
        // A behaviour queued during another's Start is started in this same pass, since only an
        // empty queue ends the loop.
        while (starting.TryDequeue(out var behaviour))
        {
            behaviour.Start();
        }
    }

    public void RunPhysicsStep() => Run(physicsSteps, static b => b.OnPhysicsStep(Clock.PhysicsDelta));

    /// <summary>
    /// At time scale 0 the members are still called, with a delta of 0.
    /// </summary>
    public void RunFrame() => Run(frames, static b => b.OnFrame(Clock.Delta));

    public void RunLateFrame() => Run(lateFrames, static b => b.OnLateFrame(Clock.Delta));

    public void RunFocusChange(bool hasFocus) => Run(focusListeners, b => b.OnFocusChanged(hasFocus));

    private void Run<T>(LiveSet<T> phase, Action<T> call)
        where T : class
    {
        // Comes first so that a behaviour switched on in one phase has had its Start before the
        // next phase calls it.
        RunStarts();
        foreach (var member in phase)
        {
            Log.Guard(member, call);
        }
    }
}
