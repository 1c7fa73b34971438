namespace Quillo.Engine;

/// <summary>The three clocks: scaled game time, unscaled frame time, and the local wall clock.</summary>
public static class Clock
{
    /// <summary>Seconds of scaled time in one physics step.</summary>
    public const float PhysicsDelta = Runtime.FrameTime;

    private const int MaxPhysicsStepsPerFrame = 8;

    private static readonly PerRun<State> state = new(() => new State());

    /// <summary>How fast game time runs: 1 is normal, 0 stands still. Frames go on either way.</summary>
    public static float TimeScale
    {
        get => state.Value.Scale;
        set => state.Value.Scale = MathF.Max(0, value);
    }

    /// <summary>Seconds of game time in this frame.</summary>
    public static float Delta => state.Value.Delta;

    /// <summary>Seconds in this frame, whatever the time scale.</summary>
    public static float UnscaledDelta => state.Value.UnscaledDelta;

    /// <summary>Seconds of game time since the start.</summary>
    public static float Time => (float)state.Value.Time;

    /// <summary>Seconds since the start, whatever the time scale.</summary>
    public static float UnscaledTime => (float)state.Value.UnscaledTime;

    public static int FrameCount => state.Value.FrameCount;

    /// <summary>The wall clock, of local kind.</summary>
    public static DateTime Now =>
        DateTime.SpecifyKind(Platform.Current.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>Game time without the rounding that a float gathers over hours of play.</summary>
    internal static double Elapsed(bool unscaled) => unscaled ? state.Value.UnscaledTime : state.Value.Time;

    internal static void Advance(float deltaTime)
    {
        var now = state.Value;
        now.FrameCount++;
        now.UnscaledDelta = deltaTime;
        now.Delta = deltaTime * now.Scale;
        now.UnscaledTime += deltaTime;
        now.Time += now.Delta;
        now.PhysicsStepsDue = MathF.Min(now.PhysicsStepsDue + now.Delta / PhysicsDelta, MaxPhysicsStepsPerFrame);
    }

    internal static bool TakePhysicsStep()
    {
        if (state.Value.PhysicsStepsDue < 1)
        {
            return false;
        }

        state.Value.PhysicsStepsDue--;
        return true;
    }

    private sealed class State
    {
        public float Scale = 1;
        public float Delta;
        public float UnscaledDelta;
        public double Time;
        public double UnscaledTime;
        public float PhysicsStepsDue;
        public int FrameCount;
    }
}
