/*
 * Adds one for each put item whose owner carries a DropItemComponent, and credits a fresh mission
 * with the positive counts in sellDropItemCount.
 */
namespace Quillo.OutGame;

/// <summary>Counts drops put into a storage space or a minecart.</summary>
public sealed class MissionCount_SellDropItem : AHeadStartCounter
{
    public override void SetCountEvent(SaveData saveData)
    {
        Events.onPutItemEffect += Count;
        // Checked once, before the loop, because the first report lifts Progress above zero and
        // would turn it false.
        if (!GivesHeadStart)
        {
            return;
        }

        foreach (var sold in Stat.sellDropItemCount.Values.Where(count => count > 0).ToList())
        {
            Report(sold);
        }
    }

    public override void DeleteCountEvent() => Events.onPutItemEffect -= Count;

    private void Count(DropItemComponent item, SceneObject from, Vector3 to)
    {
        if (item.owner.GetComponent<DropItemComponent>() is not null)
        {
            ReportOne();
        }
    }
}
