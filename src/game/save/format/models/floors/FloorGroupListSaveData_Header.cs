namespace SaveDataModels.v6;

/// <summary>The file at the top of the floor tree.</summary>
public sealed class FloorGroupListSaveData_Header : SaveDataModel_v6
{
    public string? currentFloorID;
}
