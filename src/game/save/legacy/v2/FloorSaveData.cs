namespace SaveDataModels.v2;

/// <summary>The file of one floor, before repairs had a finish time.</summary>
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
    public List<MinecartSaveData> minecarts = [];
    public List<Int2> getRewardMinerIDs = [];
    public List<BrokenBridgeSaveData> brokenBridges = [];
}
