namespace Quillo.Desktop;

/// <summary>Turns real time into whole game steps, whatever the monitor's rate.</summary>
public sealed class FramePacer
{
    /// <summary>After a stall the game catches up by this many steps at most, and lets the rest go.</summary>
    public const int MaxStepsPerPicture = 6;

    /// <summary>A step may run this share early, so that a 60 Hz monitor's jitter never skips or doubles one.</summary>
    private const double Slack = 0.1;

    private double stepsOwed;

    /// <summary>How long until the next step falls due.</summary>
    public TimeSpan UntilNextStep => TimeSpan.FromSeconds((1 - stepsOwed) / Runtime.FramesPerSecond);

    /// <summary>How many steps to run now that more time has passed.</summary>
    public int StepsAfter(TimeSpan passed)
    {
        stepsOwed = Math.Min(stepsOwed + passed.TotalSeconds * Runtime.FramesPerSecond, MaxStepsPerPicture);
        var steps = (int)(stepsOwed + Slack);
        stepsOwed -= steps;
        return steps;
    }
}
