namespace Quillo.OutGame;

/// <summary>A counter that can credit a fresh mission with what the player did before it started.</summary>
public abstract class AHeadStartCounter : AMissionCountTypeAttribute
{
    /// <summary>Counts only what happens after the start.</summary>
    public bool isFromNow;

    protected bool GivesHeadStart => !isFromNow && Progress <= 0;

    protected void ReportUpToGoal(int achieved)
    {
        var headStart = Math.Min(achieved, Mission.goalCount);
        if (headStart > 0)
        {
            Report(headStart);
        }
    }
}
