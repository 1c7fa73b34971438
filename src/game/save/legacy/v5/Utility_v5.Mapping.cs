/*
 * Converts the "v5" models for player, missions, floors and stones to the current Core classes and
 * back. Format registers the player and floor pairs; those two call the mission and stone
 * overloads here and pass the remaining nested parts to the v6 mapping. The v4 mapping calls the
 * mission and stone conversions as well, so a change to them affects both versions. Overloads are
 * told apart by parameter type alone.
 */
using Core = Quillo.Core;
using Utility_v6 = SaveDataModels.v6.Utility_v6;

namespace SaveDataModels.v5;

// The conversions of this version's own models. What a model lacks keeps the default of the current class.
public static partial class Utility_v5
{
    /// <summary>
    /// The unqualified call for missions resolves to the overload in this class, because the model
    /// holds the v5 mission type; the other parts are v6 models.
    /// </summary>
    public static Core.PlayerInGameSaveData FromSaveDataModel(PlayerInGameSaveData model) => new()
    {
        currencies = Utility_v6.FromSaveDataModel(model.currencies),
        stoneList = Utility_v6.FromSaveDataModel(model.stoneList),
        collection = Utility_v6.FromSaveDataModel(model.collection),
        fieldItems = Utility_v6.FromSaveDataModel(model.fieldItems),
        explosives = Utility_v6.FromSaveDataModel(model.explosives),
        missions = FromSaveDataModel(model.missions),
        purchaseItems = Utility_v6.FromSaveDataModel(model.purchaseItems),
        dailyOffers = Utility_v6.FromSaveDataModel(model.dailyOffers),
        repair = Utility_v6.FromSaveDataModel(model.repair),
        operatorPresent = Utility_v6.FromSaveDataModel(model.operatorPresent),
        abilities = Utility_v6.FromSaveDataModel(model.abilities),
    };

    /// <summary>
    /// Every part of the model is required, so a part added there without an assignment here fails
    /// to compile instead of being written empty.
    /// </summary>
    public static PlayerInGameSaveData ToSaveDataModel(Core.PlayerInGameSaveData data) => new()
    {
        currencies = Utility_v6.ToSaveDataModel(data.currencies),
        stoneList = Utility_v6.ToSaveDataModel(data.stoneList),
        collection = Utility_v6.ToSaveDataModel(data.collection),
        fieldItems = Utility_v6.ToSaveDataModel(data.fieldItems),
        explosives = Utility_v6.ToSaveDataModel(data.explosives),
        missions = ToSaveDataModel(data.missions),
        purchaseItems = Utility_v6.ToSaveDataModel(data.purchaseItems),
        dailyOffers = Utility_v6.ToSaveDataModel(data.dailyOffers),
        repair = Utility_v6.ToSaveDataModel(data.repair),
        operatorPresent = Utility_v6.ToSaveDataModel(data.operatorPresent),
        abilities = Utility_v6.ToSaveDataModel(data.abilities),
    };

    /// <summary>
    /// Mission entries keep their order and number, since ConvertAll yields one result for each
    /// element. A null daily or weekly list throws.
    /// </summary>
    public static Core.MissionsSaveData FromSaveDataModel(MissionsSaveData model) => new()
    {
        hasGotDailyCompletionistReward = model.hasGotDailyCompletionistReward,
        hasGotWeeklyCompletionistReward = model.hasGotWeeklyCompletionistReward,
        daily = model.daily.ConvertAll(Utility_v6.FromSaveDataModel),
        weekly = model.weekly.ConvertAll(Utility_v6.FromSaveDataModel),
        lastResetTime = Utility_v6.FromSaveDataModel(model.lastResetTime),
    };

    /// <summary>
    /// Also shapes the missions of a "v4" save, so a field added here would show up in both
    /// versions' files.
    /// </summary>
    public static MissionsSaveData ToSaveDataModel(Core.MissionsSaveData data) => new()
    {
        hasGotDailyCompletionistReward = data.hasGotDailyCompletionistReward,
        hasGotWeeklyCompletionistReward = data.hasGotWeeklyCompletionistReward,
        daily = data.daily.ConvertAll(Utility_v6.ToSaveDataModel),
        weekly = data.weekly.ConvertAll(Utility_v6.ToSaveDataModel),
        lastResetTime = Utility_v6.ToSaveDataModel(data.lastResetTime),
    };

    /// <summary>
    /// Stones use this class's overload, while minecarts and bridges use v6 ones. No field of the
    /// Core floor is required, so a forgotten assignment would compile and silently load as the
    /// default, such as 0 for insertedCoal.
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
        quest = Utility_v6.FromSaveDataModel(model.quest),
        minecarts = model.minecarts.ConvertAll(Utility_v6.FromSaveDataModel),
        getRewardMinerIDs = [.. model.getRewardMinerIDs],
        brokenBridges = model.brokenBridges.ConvertAll(Utility_v6.FromSaveDataModel),
        playTime = model.playTime,
    };

    /// <summary>
    /// Copies the position lists instead of sharing them, so the model holds the floor as it was at
    /// this call even if chests are opened afterwards.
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
        quest = Utility_v6.ToSaveDataModel(data.quest),
        minecarts = data.minecarts.ConvertAll(Utility_v6.ToSaveDataModel),
        getRewardMinerIDs = [.. data.getRewardMinerIDs],
        brokenBridges = data.brokenBridges.ConvertAll(Utility_v6.ToSaveDataModel),
        playTime = data.playTime,
    };

    /// <summary>
    /// Works on a model already read, so it needn't know whether the file used long or short keys.
    /// Durability is copied unchecked: 0 or less stays as it is and still means mined out.
    /// </summary>
    public static Core.NaturalResourceSaveData FromSaveDataModel(NaturalResourceSaveData model) => new()
    {
        posID = model.posID,
        dropItemID = model.dropItemID,
        currentDurability = model.currentDurability,
        unpickedDropCount = model.unpickedDropCount,
    };

    /// <summary>
    /// Choosing this type, not the v6 one, is what gives stones their long keys in files of both
    /// "v4" and "v5".
    /// </summary>
    public static NaturalResourceSaveData ToSaveDataModel(Core.NaturalResourceSaveData data) => new()
    {
        posID = data.posID,
        dropItemID = data.dropItemID,
        currentDurability = data.currentDurability,
        unpickedDropCount = data.unpickedDropCount,
    };
}
