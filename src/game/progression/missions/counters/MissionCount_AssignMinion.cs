/*
 * Adds one for each onAssignCollector, whichever miner and stone it names.
 */
namespace Quillo.OutGame;

/// <summary>Counts miners sent to a stone.</summary>
public sealed class MissionCount_AssignMinion : AMinerLessonCounter
{
    public override void SetCountEvent(SaveData saveData) => Events.onAssignCollector += Count;

    public override void DeleteCountEvent()
    {
        // The base call raises the events that close the lesson, so an override must keep it.
        base.DeleteCountEvent();
        Events.onAssignCollector -= Count;
    }

    private void Count(NaturalResourceCollectorComponent miner, NaturalResourceComponent stone) => ReportOne();
}
