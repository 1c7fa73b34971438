/*
 * Takes each onShowNewCollectionItemPanel event as one opened chest and adds one, whichever item
 * was found.
 */
namespace Quillo.OutGame;

/// <summary>Counts opened treasure chests.</summary>
public sealed class MissionCount_OpenChest : AMissionCountTypeAttribute
{
    public override void SetCountEvent(SaveData saveData) => Events.onShowNewCollectionItemPanel += Count;

    public override void DeleteCountEvent() => Events.onShowNewCollectionItemPanel -= Count;

    private void Count(CollectionItem found) => ReportOne();
}
