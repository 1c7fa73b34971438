/*
 * Adds one for a finished stone if at least one of its assignPoints holds a collector at the
 * moment onFinishCollect is raised.
 */
namespace Quillo.OutGame;

/// <summary>Counts stones finished while a miner worked on them.</summary>
public sealed class MissionCount_BrakeBlockMinion : AMinerLessonCounter
{
    public override void SetCountEvent(SaveData saveData) => Events.onFinishCollect += Count;

    public override void DeleteCountEvent()
    {
        // Keeps the lesson's closing events, which the base raises.
        base.DeleteCountEvent();
        Events.onFinishCollect -= Count;
    }

    private void Count(NaturalResourceComponent stone)
    {
        if (stone.assignPoints.Exists(spot => spot.collectors.Count > 0))
        {
            ReportOne();
        }
    }
}
