/*
 * Converts floors between v2's models and the current classes. Format uses the floor pair and
 * takes its other conversions from v3; the floor pair in turn calls the minecart and bridge pairs
 * for each list element. Loading depends on the clock, since v2 stores no finish time.
 */
using Core = Quillo.Core;
using Utility_v5 = SaveDataModels.v5.Utility_v5;
using Utility_v6 = SaveDataModels.v6.Utility_v6;

namespace SaveDataModels.v2;

// The conversions of this version's own models. What a model lacks keeps the default of the current class.
public static partial class Utility
{
    public static Core.FloorSaveData FromSaveDataModel(FloorSaveData model) => new()
    {
        id = model.id,
        isClear = model.isClear,
        insertedCoal = model.insertedCoal,
        minerCount = model.minerCount,
        minerAreaInsertedCoin = model.minerAreaInsertedCoin,
        openedChestIDs = [.. model.openedChestIDs],
        naturalResources = model.naturalResources.ConvertAll(Utility_v5.FromSaveDataModel),
        quest = Utility_v6.FromSaveDataModel(model.quest),
        minecarts = model.minecarts.ConvertAll(FromSaveDataModel),
        getRewardMinerIDs = [.. model.getRewardMinerIDs],
        brokenBridges = model.brokenBridges.ConvertAll(FromSaveDataModel),
    };

    public static FloorSaveData ToSaveDataModel(Core.FloorSaveData data) => new()
    {
        id = data.id,
        isClear = data.isClear,
        insertedCoal = data.insertedCoal,
        minerCount = data.minerCount,
        minerAreaInsertedCoin = data.minerAreaInsertedCoin,
        openedChestIDs = [.. data.openedChestIDs],
        naturalResources = data.naturalResources.ConvertAll(Utility_v5.ToSaveDataModel),
        quest = Utility_v6.ToSaveDataModel(data.quest),
        minecarts = data.minecarts.ConvertAll(ToSaveDataModel),
        getRewardMinerIDs = [.. data.getRewardMinerIDs],
        brokenBridges = data.brokenBridges.ConvertAll(ToSaveDataModel),
    };

    /// <summary>
    /// The finish time becomes the moment of loading, whatever repairTimer says: a repair loaded at
    /// 12:00 is due at 12:00. isRepairCompleted is kept as stored.
    /// </summary>
    public static Core.MinecartSaveData FromSaveDataModel(MinecartSaveData model) =>
        new() { posID = model.posID, isRepairCompleted = model.isRepairCompleted, finishTime = Clock.Now };

    /// <summary>
    /// The finish time is dropped and repairTimer stays 0, so a repair with an hour left is due at
    /// once when loaded again.
    /// </summary>
    public static MinecartSaveData ToSaveDataModel(Core.MinecartSaveData data) =>
        new() { posID = data.posID, isRepairCompleted = data.isRepairCompleted };

    /// <summary>
    /// The same rule as for minecarts: the repair is due at the moment of loading.
    /// </summary>
    public static Core.BrokenBridgeSaveData FromSaveDataModel(BrokenBridgeSaveData model) =>
        new() { posID = model.posID, isRepairCompleted = model.isRepairCompleted, finishTime = Clock.Now };

    public static BrokenBridgeSaveData ToSaveDataModel(Core.BrokenBridgeSaveData data) =>
        new() { posID = data.posID, isRepairCompleted = data.isRepairCompleted };
}
