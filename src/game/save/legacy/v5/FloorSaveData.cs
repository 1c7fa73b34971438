/*
 * Holds one floor as "v5" stores it: v5 models for stones, v6 models for quest, minecarts and
 * bridges, and playTime, which the v4 model lacks; the v5 mapping converts it.
 */
namespace SaveDataModels.v5;

/// <summary>The file of one floor, with long keys for its stones.</summary>
public sealed class FloorSaveData
{
    public string? id;
    public bool isClear;
    public int insertedCoal;
    public int minerCount;
    public int minerAreaInsertedCoin;
    public List<Int2> openedChestIDs = [];
    public List<NaturalResourceSaveData> naturalResources = [];
    public required v6.QuestSaveData quest;
    public List<v6.MinecartSaveData> minecarts = [];
    public List<Int2> getRewardMinerIDs = [];
    public List<v6.BrokenBridgeSaveData> brokenBridges = [];
    public float playTime;
}
