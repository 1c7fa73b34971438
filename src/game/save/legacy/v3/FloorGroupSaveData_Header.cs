namespace SaveDataModels.v3;

/// <summary>The file of a floor group, before groups had levels.</summary>
public sealed class FloorGroupSaveData_Header
{
    public string? id;

    /// <summary>The number of cleared floors, which the floors themselves also tell.</summary>
    public int clearCount;

    public List<v6.UpgradeSaveData> upgrades = [];
}
