/*
 * Stores one floor for vTest; the Format in Utility pairs it with the current floor class, and it
 * borrows its resource model from v5 and its quest model from v6.
 */
namespace SaveDataModels.vTest;

/// <summary>The file of one floor in the development layout.</summary>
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
    public List<Int2> getRewardMinerList = [];
    public required v6.QuestSaveData quest;
}
