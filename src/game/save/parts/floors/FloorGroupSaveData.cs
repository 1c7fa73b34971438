namespace Quillo.Core;

/// <summary>The state of one floor group.</summary>
public sealed class FloorGroupSaveData : ASaveRecord
{
    public string? id;

    /// <summary>0 until first entered, 1 on the first pass, and one more for each level-up.</summary>
    public int level;

    public List<UpgradeSaveData> upgrades = [];
    public List<FloorSaveData> floors = [];

    public FloorGroupSaveData() { }

    public FloorGroupSaveData(string? id, List<FloorSaveData> floors)
    {
        this.id = id;
        this.floors = floors;
    }

    protected override object ComparedValues => (id, level, InOrder(upgrades), InOrder(floors));
}
