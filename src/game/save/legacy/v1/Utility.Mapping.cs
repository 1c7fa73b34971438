/*
 * Converts between v1's models and the current save classes in pairs: FromSaveDataModel serves
 * loading, ToSaveDataModel writing. The compiler picks the overload by parameter type, which is
 * why ConvertAll can take the bare method name for list elements. The top-level and floor pairs
 * are handed to Format in the other half of this class, while the in-game pair calls the mission
 * pairs. Parts whose models belong to later versions go through the utilities of v3, v5 and v6.
 */
using Core = Quillo.Core;
using Utility_v5 = SaveDataModels.v5.Utility_v5;
using Utility_v6 = SaveDataModels.v6.Utility_v6;

namespace SaveDataModels.v1;

// The conversions of this version's own models. What a model lacks keeps the default of the current class.
public static partial class Utility
{
    public static Core.PlayerInfoSaveData FromSaveDataModel(PlayerInfoSaveData model) => new()
    {
        id = model.id,
        playTime = model.playTime,
        lastLoginDate = Utility_v6.FromSaveDataModel(model.lastLoginDate),
        currentLoginDate = Utility_v6.FromSaveDataModel(model.currentLoginDate),
        loginCount = model.loginCount,
        loginCountByDay = model.loginCountByDay,
    };

    /// <summary>
    /// The logout dates have no place in v1, so writing in this form and loading again loses them.
    /// </summary>
    public static PlayerInfoSaveData ToSaveDataModel(Core.PlayerInfoSaveData data) => new()
    {
        id = data.id,
        playTime = data.playTime,
        lastLoginDate = Utility_v6.ToSaveDataModel(data.lastLoginDate),
        currentLoginDate = Utility_v6.ToSaveDataModel(data.currentLoginDate),
        loginCount = data.loginCount,
        loginCountByDay = data.loginCountByDay,
    };

    public static Core.TutorialSaveData FromSaveDataModel(TutorialSaveData model) => new()
    {
        hasMovedOnce = model.hasMovedOnce,
        hasAssignedMinerOnce = model.hasAssignedMinerOnce,
        hasGotExplosiveOnce = model.hasGotExplosiveOnce,
    };

    /// <summary>
    /// hasPlacedExplosiveOnce is not written, so it is back at its default after a round trip
    /// through v1.
    /// </summary>
    public static TutorialSaveData ToSaveDataModel(Core.TutorialSaveData data) => new()
    {
        hasMovedOnce = data.hasMovedOnce,
        hasAssignedMinerOnce = data.hasAssignedMinerOnce,
        hasGotExplosiveOnce = data.hasGotExplosiveOnce,
    };

    /// <summary>
    /// The field items go through v3, which turns seconds left into a finish time counted from now,
    /// so the result depends on the moment of loading.
    /// </summary>
    public static Core.PlayerInGameSaveData FromSaveDataModel(PlayerInGameSaveData model) => new()
    {
        currencies = Utility_v6.FromSaveDataModel(model.currencies),
        stoneList = Utility_v6.FromSaveDataModel(model.stoneList),
        collection = Utility_v6.FromSaveDataModel(model.collection),
        fieldItems = v3.Utility.FromSaveDataModel(model.fieldItems),
        explosives = Utility_v6.FromSaveDataModel(model.explosives),
        missions = FromSaveDataModel(model.periodicalQuests),
    };

    public static PlayerInGameSaveData ToSaveDataModel(Core.PlayerInGameSaveData data) => new()
    {
        currencies = Utility_v6.ToSaveDataModel(data.currencies),
        stoneList = Utility_v6.ToSaveDataModel(data.stoneList),
        collection = Utility_v6.ToSaveDataModel(data.collection),
        fieldItems = v3.Utility.ToSaveDataModel(data.fieldItems),
        explosives = Utility_v6.ToSaveDataModel(data.explosives),
        periodicalQuests = ToSaveDataModel(data.missions),
    };

    public static MissionsSaveData FromSaveDataModel(PeriodicalQuestsSaveData model) => new()
    {
        daily = model.daily.ConvertAll(FromSaveDataModel),
        weekly = model.weekly.ConvertAll(FromSaveDataModel),
    };

    /// <summary>
    /// ConvertAll builds new lists of new objects, so the model shares no mission with the live
    /// data.
    /// </summary>
    public static PeriodicalQuestsSaveData ToSaveDataModel(MissionsSaveData data) =>
        new() { daily = data.daily.ConvertAll(ToSaveDataModel), weekly = data.weekly.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// v1 stores no reward state, so a mission loaded from it cannot tell whether its reward was
    /// taken.
    /// </summary>
    public static MissionSaveData FromSaveDataModel(PeriodicalQuestSaveData model) =>
        new() { id = model.id, progress = model.progress };

    public static PeriodicalQuestSaveData ToSaveDataModel(MissionSaveData data) =>
        new() { id = data.id, progress = data.progress };

    /// <summary>
    /// The spread copies the chest list, so later changes to the floor do not reach the model. The
    /// lists of minecarts, bridges and reward miners are not set here.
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
    };

    /// <summary>
    /// Minecarts, bridges and reward miners of the current floor are left out, so a floor written
    /// as v1 and loaded again has lost its repair progress.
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
    };
}
