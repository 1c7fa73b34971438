/*
 * Describes the stored form of one floor, which Utility_v6 converts to and from the game's own
 * floor object.
 */
namespace SaveDataModels.v6;

/// <summary>The file of one floor.</summary>
public sealed class FloorSaveData
{
    /// <summary>
    /// An initialiser must name the id, though null is allowed.
    /// </summary>
    public required string? id;
    public bool isClear;

    [NeverNegative]
    public int insertedCoal;

    [NeverNegative]
    public int minerCount;

    [NeverNegative]
    public int minerAreaInsertedCoin;

    public List<Int2> openedChestIDs = [];
    public List<NaturalResourceSaveData> naturalResources = [];
    /// <summary>
    /// Unlike the lists, it has no empty default and must be given.
    /// </summary>
    public required QuestSaveData quest;
    public List<MinecartSaveData> minecarts = [];
    public List<Int2> getRewardMinerIDs = [];
    public List<BrokenBridgeSaveData> brokenBridges = [];

    [NeverNegative]
    public float playTime;
}
