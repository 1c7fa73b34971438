namespace SaveDataModels.v1;

/// <summary>The file of one floor, before repairs and reward miners.</summary>
public sealed class FloorSaveData
{
    public string? id;
    public bool isClear;
    public int insertedCoal;
    public int minerCount;
    public int minerAreaInsertedCoin;
    public List<Int2> openedChestIDs = [];
    public List<string> activeMinecarts = [];
    public List<v5.NaturalResourceSaveData> naturalResources = [];
    public required v6.QuestSaveData quest;
}
