namespace SaveDataModels.v4;

/// <summary>The file of one floor, before its play time was counted.</summary>
public sealed class FloorSaveData
{
    public string? id;
    public bool isClear;
    public int insertedCoal;
    public int minerCount;
    public int minerAreaInsertedCoin;
    public List<Int2> openedChestIDs = [];
    public List<v5.NaturalResourceSaveData> naturalResources = [];
    public required v6.QuestSaveData quest;
    public List<v6.MinecartSaveData> minecarts = [];
    public List<Int2> getRewardMinerIDs = [];
    public List<v6.BrokenBridgeSaveData> brokenBridges = [];
}
