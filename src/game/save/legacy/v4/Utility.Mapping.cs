/*
 * Converts the player and floor models of "v4" to the current Core classes when loading, and back
 * when saving, as this version's Format registers them. Each method builds a new object and hands
 * nested parts to the v5 or v6 mapping, whichever owns that part's model. Changing a conversion
 * there therefore changes "v4" files too.
 */
using Core = Quillo.Core;
using Utility_v5 = SaveDataModels.v5.Utility_v5;
using Utility_v6 = SaveDataModels.v6.Utility_v6;

namespace SaveDataModels.v4;

// The conversions of this version's own models. What a model lacks keeps the default of the current class.
public static partial class Utility
{
    /// <summary>
    /// Missions alone go through the v5 mapping, since this model stores them in the v5 shape.
    /// </summary>
    public static Core.PlayerInGameSaveData FromSaveDataModel(PlayerInGameSaveData model) => new()
    {
        currencies = Utility_v6.FromSaveDataModel(model.currencies),
        stoneList = Utility_v6.FromSaveDataModel(model.stoneList),
        collection = Utility_v6.FromSaveDataModel(model.collection),
        fieldItems = Utility_v6.FromSaveDataModel(model.fieldItems),
        explosives = Utility_v6.FromSaveDataModel(model.explosives),
        missions = Utility_v5.FromSaveDataModel(model.missions),
        purchaseItems = Utility_v6.FromSaveDataModel(model.purchaseItems),
        dailyOffers = Utility_v6.FromSaveDataModel(model.dailyOffers),
        repair = Utility_v6.FromSaveDataModel(model.repair),
    };

    /// <summary>
    /// The current operatorPresent and abilities have no field here, so progress in them is lost
    /// when a game is saved as "v4" and loaded again.
    /// </summary>
    public static PlayerInGameSaveData ToSaveDataModel(Core.PlayerInGameSaveData data) => new()
    {
        currencies = Utility_v6.ToSaveDataModel(data.currencies),
        stoneList = Utility_v6.ToSaveDataModel(data.stoneList),
        collection = Utility_v6.ToSaveDataModel(data.collection),
        fieldItems = Utility_v6.ToSaveDataModel(data.fieldItems),
        explosives = Utility_v6.ToSaveDataModel(data.explosives),
        missions = Utility_v5.ToSaveDataModel(data.missions),
        purchaseItems = Utility_v6.ToSaveDataModel(data.purchaseItems),
        dailyOffers = Utility_v6.ToSaveDataModel(data.dailyOffers),
        repair = Utility_v6.ToSaveDataModel(data.repair),
    };

    /// <summary>
    /// The position lists are copied into new lists, so later changes to the floor don't reach the
    /// model. A null list throws, both in a spread and in ConvertAll.
    /// </summary>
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
        minecarts = model.minecarts.ConvertAll(Utility_v6.FromSaveDataModel),
        getRewardMinerIDs = [.. model.getRewardMinerIDs],
        brokenBridges = model.brokenBridges.ConvertAll(Utility_v6.FromSaveDataModel),
    };

    /// <summary>
    /// Drops playTime: a floor with 90 seconds comes back from a "v4" file with 0. Only quest is
    /// required by the model, so the compiler won't notice if another assignment is left out.
    /// </summary>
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
        minecarts = data.minecarts.ConvertAll(Utility_v6.ToSaveDataModel),
        getRewardMinerIDs = [.. data.getRewardMinerIDs],
        brokenBridges = data.brokenBridges.ConvertAll(Utility_v6.ToSaveDataModel),
    };
}
