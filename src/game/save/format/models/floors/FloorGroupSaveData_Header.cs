namespace SaveDataModels.v6;

/// <summary>The file that holds a floor group without its floors.</summary>
public sealed class FloorGroupSaveData_Header
{
    public required string? id;

    [NeverNegative]
    public int level;

    public List<UpgradeSaveData> upgrades = [];
}
