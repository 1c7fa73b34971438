/*
 * Adds one for each collected drop of the wanted kind, after crediting a fresh mission with what
 * onCheckCollectDropItem returns, up to the goal.
 */
namespace Quillo.OutGame;

/// <summary>Counts the drops of one kind that are picked up.</summary>
public sealed class MIssionCount_CollectDropItem : AHeadStartCounter
{
    public required DropItemAttribute dropItem;

    public override void SetCountEvent(SaveData saveData)
    {
        Events.onCollectDropItem += Count;
        if (GivesHeadStart)
        {
            ReportUpToGoal(Events.onCheckCollectDropItem(dropItem));
        }
    }

    public override void DeleteCountEvent() => Events.onCollectDropItem -= Count;

    private void Count(DropItemComponent? item, NaturalResourceCollectorComponent collector, Vector3 position)
    {
        // A null item yields a null attribute, which does not match the required kind.
        if (item?.attribute == dropItem)
        {
            ReportOne();
        }
    }
}
