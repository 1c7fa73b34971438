namespace Quillo.Core;

/// <summary>The state of the whole mine: where the player is, and what has been done on every floor.</summary>
public sealed class FloorGroupListSaveData : ASaveRecord, ISaveData
{
    public string? currentFloorID;
    public List<FloorGroupSaveData> floorGroups = [];

    protected override object ComparedValues => (currentFloorID, InOrder(floorGroups));
}
