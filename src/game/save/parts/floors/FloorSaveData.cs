namespace Quillo.Core;

/// <summary>What has been done on one floor; placed objects are known by their grid position.</summary>
public sealed class FloorSaveData : ASaveRecord
{
    public string? id;

    /// <summary>The coal quota has been met.</summary>
    public bool isClear;

    /// <summary>Coal value delivered to the drill.</summary>
    public int insertedCoal;

    /// <summary>Miners bought at this floor's tent.</summary>
    public int minerCount;

    /// <summary>Coins paid toward the next miner.</summary>
    public int minerAreaInsertedCoin;

    public List<Int2> openedChestIDs = [];
    public List<NaturalResourceSaveData> naturalResources = [];
    public QuestSaveData quest = new();
    public List<MinecartSaveData> minecarts = [];
    public List<Int2> getRewardMinerIDs = [];
    public List<BrokenBridgeSaveData> brokenBridges = [];

    /// <summary>Unscaled seconds spent on this floor.</summary>
    public float playTime;

    public FloorSaveData() { }

    public FloorSaveData(string? id) => this.id = id;

    protected override object ComparedValues =>
        (id, isClear, insertedCoal, minerCount, minerAreaInsertedCoin, InOrder(openedChestIDs),
            InOrder(naturalResources), quest, InOrder(minecarts), InOrder(getRewardMinerIDs), InOrder(brokenBridges),
            playTime);
}
