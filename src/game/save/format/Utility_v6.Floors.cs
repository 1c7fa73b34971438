/*
 * Translates the floor tree between the game's objects and the stored models, in pairs:
 * FromSaveDataModel for loading, ToSaveDataModel for saving. Utility_v6.Format registers the pairs
 * of the list header, the group header and the floor, and the smaller pairs are reached from
 * these. The compiler picks the overload by the argument's type, also where ConvertAll is handed
 * just the method name. Lists are built anew, so adding to a list on one side does not change the
 * other.
 */
using Core = Quillo.Core;

namespace SaveDataModels.v6;

// The conversions of the floor tree. A header converts alone; the walk of the tree adds its groups or floors.
public static partial class Utility_v6
{
    /// <summary>
    /// The header knows no groups, so floorGroups keeps its initial value until the caller fills
    /// it.
    /// </summary>
    public static FloorGroupListSaveData FromSaveDataModel(FloorGroupListSaveData_Header groupListHeader) =>
        new() { currentFloorID = groupListHeader.currentFloorID };

    public static FloorGroupListSaveData_Header ToSaveDataModel(FloorGroupListSaveData data) =>
        new() { currentFloorID = data.currentFloorID };

    public static FloorGroupSaveData FromSaveDataModel(FloorGroupSaveData_Header model) =>
        new() { id = model.id, level = model.level, upgrades = model.upgrades.ConvertAll(FromSaveDataModel) };

    /// <summary>
    /// The floors are left out here, so each has to be serialised by itself, as CachedFloorGroup.Of
    /// does.
    /// </summary>
    public static FloorGroupSaveData_Header ToSaveDataModel(FloorGroupSaveData data) =>
        new() { id = data.id, level = data.level, upgrades = data.upgrades.ConvertAll(ToSaveDataModel) };

    public static Core.UpgradeSaveData FromSaveDataModel(UpgradeSaveData model) =>
        new() { id = model.id, level = model.level };

    public static UpgradeSaveData ToSaveDataModel(Core.UpgradeSaveData data) =>
        new() { id = data.id, level = data.level };

    /// <summary>
    /// The lists and the quest are read without a null check, so a null in one of them ends the
    /// conversion with an exception.
    /// </summary>
    public static Core.FloorSaveData FromSaveDataModel(FloorSaveData model) => new()
    {
        id = model.id,
        isClear = model.isClear,
        insertedCoal = model.insertedCoal,
        minerCount = model.minerCount,
        minerAreaInsertedCoin = model.minerAreaInsertedCoin,
        openedChestIDs = [.. model.openedChestIDs],
        naturalResources = model.naturalResources.ConvertAll(FromSaveDataModel),
        quest = FromSaveDataModel(model.quest),
        minecarts = model.minecarts.ConvertAll(FromSaveDataModel),
        getRewardMinerIDs = [.. model.getRewardMinerIDs],
        brokenBridges = model.brokenBridges.ConvertAll(FromSaveDataModel),
        playTime = model.playTime,
    };

    /// <summary>
    /// A new optional field has to be added in both directions: leaving it out of one still
    /// compiles, but its value is then lost between a save and the next load.
    /// </summary>
    public static FloorSaveData ToSaveDataModel(Core.FloorSaveData data) => new()
    {
        id = data.id,
        isClear = data.isClear,
        insertedCoal = data.insertedCoal,
        minerCount = data.minerCount,
        minerAreaInsertedCoin = data.minerAreaInsertedCoin,
        openedChestIDs = [.. data.openedChestIDs],
        naturalResources = data.naturalResources.ConvertAll(ToSaveDataModel),
        quest = ToSaveDataModel(data.quest),
        minecarts = data.minecarts.ConvertAll(ToSaveDataModel),
        getRewardMinerIDs = [.. data.getRewardMinerIDs],
        brokenBridges = data.brokenBridges.ConvertAll(ToSaveDataModel),
        playTime = data.playTime,
    };

    /// <summary>
    /// The pairing of letters and names must mirror the one in ToSaveDataModel below; a swap on one
    /// side would load values into each other's fields.
    /// </summary>
    public static Core.NaturalResourceSaveData FromSaveDataModel(NaturalResourceSaveData model) =>
        new() { posID = model.p, dropItemID = model.i, currentDurability = model.d, unpickedDropCount = model.u };

    public static NaturalResourceSaveData ToSaveDataModel(Core.NaturalResourceSaveData data) =>
        new() { p = data.posID, i = data.dropItemID, d = data.currentDurability, u = data.unpickedDropCount };

    public static Core.QuestSaveData FromSaveDataModel(QuestSaveData model) => new()
    {
        clearedQuestIDs = [.. model.clearedQuestIDs],
        currentQuestID = model.currentQuestID,
        currentQuestProgress = model.currentQuestProgress,
    };

    public static QuestSaveData ToSaveDataModel(Core.QuestSaveData data) => new()
    {
        clearedQuestIDs = [.. data.clearedQuestIDs],
        currentQuestID = data.currentQuestID,
        currentQuestProgress = data.currentQuestProgress,
    };

    /// <summary>
    /// The stored time becomes a DateTime by way of Core.DateTimeRaw, whose ToDateTime does the
    /// actual work.
    /// </summary>
    public static Core.MinecartSaveData FromSaveDataModel(MinecartSaveData model) => new()
    {
        posID = model.posID,
        finishTime = model.finishTime.ToDateTime(),
        isRepairCompleted = model.isRepairCompleted,
    };

    /// <summary>
    /// Just the calendar fields down to the second are kept, so 12:30:45.678 is stored as 12:30:45.
    /// </summary>
    public static MinecartSaveData ToSaveDataModel(Core.MinecartSaveData data) => new()
    {
        posID = data.posID,
        finishTime = new DateTimeRaw(data.finishTime),
        isRepairCompleted = data.isRepairCompleted,
    };

    public static Core.BrokenBridgeSaveData FromSaveDataModel(BrokenBridgeSaveData model) => new()
    {
        posID = model.posID,
        finishTime = model.finishTime.ToDateTime(),
        isRepairCompleted = model.isRepairCompleted,
    };

    public static BrokenBridgeSaveData ToSaveDataModel(Core.BrokenBridgeSaveData data) => new()
    {
        posID = data.posID,
        finishTime = new DateTimeRaw(data.finishTime),
        isRepairCompleted = data.isRepairCompleted,
    };
}
