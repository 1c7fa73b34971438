/*
 * Adds one for each onMinionAdded, and credits a fresh mission with the current floor's whole
 * minerCount, without capping it at the goal.
 */
namespace Quillo.OutGame;

/// <summary>Counts hired miners.</summary>
public sealed class MissionCount_AddMinion : AHeadStartCounter
{
    public override void SetCountEvent(SaveData saveData)
    {
        Events.onMinionAdded += ReportOne;
        if (GivesHeadStart)
        {
            Report(SaveDataUtility.GetCurrentFloor(saveData).minerCount);
        }
    }

    public override void DeleteCountEvent() => Events.onMinionAdded -= ReportOne;
}
