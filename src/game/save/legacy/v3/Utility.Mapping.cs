/*
 * Converts v3's tutorial, in-game data, field items and floor group headers to and from the
 * current classes. The in-game pair handles field items here and passes its other parts to the
 * utilities of v5 and v6. v1 also calls the field item pair, so a change to it affects both
 * versions.
 */
using Core = Quillo.Core;
using Utility_v5 = SaveDataModels.v5.Utility_v5;
using Utility_v6 = SaveDataModels.v6.Utility_v6;

namespace SaveDataModels.v3;

// The conversions of this version's own models. What a model lacks keeps the default of the current class.
public static partial class Utility
{
    public static Core.TutorialSaveData FromSaveDataModel(TutorialSaveData model) => new()
    {
        hasMovedOnce = model.hasMovedOnce,
        hasAssignedMinerOnce = model.hasAssignedMinerOnce,
        hasGotExplosiveOnce = model.hasGotExplosiveOnce,
        hasPlacedExplosiveOnce = model.hasPlacedExplosiveOnce,
    };

    public static TutorialSaveData ToSaveDataModel(Core.TutorialSaveData data) => new()
    {
        hasMovedOnce = data.hasMovedOnce,
        hasAssignedMinerOnce = data.hasAssignedMinerOnce,
        hasGotExplosiveOnce = data.hasGotExplosiveOnce,
        hasPlacedExplosiveOnce = data.hasPlacedExplosiveOnce,
    };

    /// <summary>
    /// Missions go through v5 because this version stores them in v5's model.
    /// </summary>
    public static Core.PlayerInGameSaveData FromSaveDataModel(PlayerInGameSaveData model) => new()
    {
        currencies = Utility_v6.FromSaveDataModel(model.currencies),
        stoneList = Utility_v6.FromSaveDataModel(model.stoneList),
        collection = Utility_v6.FromSaveDataModel(model.collection),
        fieldItems = FromSaveDataModel(model.fieldItems),
        explosives = Utility_v6.FromSaveDataModel(model.explosives),
        missions = Utility_v5.FromSaveDataModel(model.missions),
    };

    public static PlayerInGameSaveData ToSaveDataModel(Core.PlayerInGameSaveData data) => new()
    {
        currencies = Utility_v6.ToSaveDataModel(data.currencies),
        stoneList = Utility_v6.ToSaveDataModel(data.stoneList),
        collection = Utility_v6.ToSaveDataModel(data.collection),
        fieldItems = ToSaveDataModel(data.fieldItems),
        explosives = Utility_v6.ToSaveDataModel(data.explosives),
        missions = Utility_v5.ToSaveDataModel(data.missions),
    };

    /// <summary>
    /// Each item reads the clock for itself, so finish times in one list may lie a moment apart.
    /// </summary>
    public static Core.FieldItemsSaveData FromSaveDataModel(FieldItemsSaveData model) =>
        new() { items = model.items.ConvertAll(FromSaveDataModel) };

    public static FieldItemsSaveData ToSaveDataModel(Core.FieldItemsSaveData data) =>
        new() { items = data.items.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// v3 stores seconds left, the current class a point in time: a value of 30 loaded at 12:00:00
    /// gives 12:00:30. Time spent with the game closed therefore does not count. isUsed is set to
    /// true for every item, as v3 has no such flag.
    /// </summary>
    public static Core.FieldItemSaveData FromSaveDataModel(FieldItemSaveData model) =>
        new() { id = model.id, finishTime = new Core.DateTimeRaw(Clock.Now.AddSeconds(model.value)), isUsed = true };

    /// <summary>
    /// Only the id is written; value stays 0, so the effect ends at the moment it is loaded again.
    /// </summary>
    public static FieldItemSaveData ToSaveDataModel(Core.FieldItemSaveData data) => new() { id = data.id };

    /// <summary>
    /// Fills the header's part only, without floors. clearCount is not read, so the number in the
    /// file has no effect on the loaded group.
    /// </summary>
    public static FloorGroupSaveData FromSaveDataModel(FloorGroupSaveData_Header model) =>
        new() { id = model.id, upgrades = model.upgrades.ConvertAll(Utility_v6.FromSaveDataModel) };

    /// <summary>
    /// clearCount is worked out from the group at each write, so it needs the group with its
    /// floors, not just its header data.
    /// </summary>
    public static FloorGroupSaveData_Header ToSaveDataModel(FloorGroupSaveData data) => new()
    {
        id = data.id,
        upgrades = data.upgrades.ConvertAll(Utility_v6.ToSaveDataModel),
        clearCount = SaveDataUtility.GetFloorClearCount(data),
    };
}
