/*
 * Adds the price of each coal released, so one priced 5 counts as 5, and credits a fresh mission
 * with the coal already inserted for the current floor group, up to the goal.
 */
namespace Quillo.OutGame;

/// <summary>Counts the worth of the coal handed in at the drill.</summary>
public sealed class MissionCount_DeliverCoal : AHeadStartCounter
{
    public override void SetCountEvent(SaveData saveData)
    {
        Events.onReleaseItemEffect += Count;
        if (GivesHeadStart)
        {
            ReportUpToGoal(SaveDataUtility.GetCurrentFloorGroupInsertedCoal(saveData));
        }
    }

    public override void DeleteCountEvent() => Events.onReleaseItemEffect -= Count;

    private void Count(DropItemComponent coal, SceneObject from, SceneObject to, bool isRemain) =>
        Report(coal.attribute.price);
}
