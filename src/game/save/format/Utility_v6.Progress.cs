/*
 * Translates the progress sections of the in-game file: missions with their achievement counters,
 * daily offers, repair counts, operator presents and abilities. The PlayerInGameSaveData overloads
 * call the five section pairs, and these call the pairs for single entries through ConvertAll.
 * Values are copied without checks or limits, so what the game holds is what gets stored. Entries
 * keep their order, and a null list ends the conversion with an exception.
 */
using Core = Quillo.Core;

namespace SaveDataModels.v6;

// The conversions of missions, offers, repair counts, presents and abilities.
public static partial class Utility_v6
{
    /// <summary>
    /// Two members have similar names: achievements is a list of missions with progress, while
    /// achievementSaveData is one record of running totals. Each has its own overload.
    /// </summary>
    public static Core.MissionsSaveData FromSaveDataModel(MissionsSaveData model) => new()
    {
        hasGotDailyCompletionistReward = model.hasGotDailyCompletionistReward,
        hasGotWeeklyCompletionistReward = model.hasGotWeeklyCompletionistReward,
        daily = model.daily.ConvertAll(FromSaveDataModel),
        weekly = model.weekly.ConvertAll(FromSaveDataModel),
        achievements = model.achievements.ConvertAll(FromSaveDataModel),
        lastResetTime = FromSaveDataModel(model.lastResetTime),
        achievementSaveData = FromSaveDataModel(model.achievementSaveData),
    };

    /// <summary>
    /// lastResetTime may be null and is then stored as year 0; the three lists and the totals may
    /// not be null.
    /// </summary>
    public static MissionsSaveData ToSaveDataModel(Core.MissionsSaveData data) => new()
    {
        hasGotDailyCompletionistReward = data.hasGotDailyCompletionistReward,
        hasGotWeeklyCompletionistReward = data.hasGotWeeklyCompletionistReward,
        daily = data.daily.ConvertAll(ToSaveDataModel),
        weekly = data.weekly.ConvertAll(ToSaveDataModel),
        achievements = data.achievements.ConvertAll(ToSaveDataModel),
        lastResetTime = ToSaveDataModel(data.lastResetTime),
        achievementSaveData = ToSaveDataModel(data.achievementSaveData),
    };

    /// <summary>
    /// One pair serves the daily, weekly and achievement lists alike, so a field added for one kind
    /// of mission reaches all three.
    /// </summary>
    public static Core.MissionSaveData FromSaveDataModel(MissionSaveData model) =>
        new() { id = model.id, progress = model.progress, hasGot = model.hasGot };

    public static MissionSaveData ToSaveDataModel(Core.MissionSaveData data) =>
        new() { id = data.id, progress = data.progress, hasGot = data.hasGot };

    /// <summary>
    /// The names are spelt alike on both sides, "Brake" included; renaming a stored field would
    /// leave the totals in existing files unread.
    /// </summary>
    public static Core.AchievementSaveData FromSaveDataModel(AchievementSaveData model) => new()
    {
        totalMinerCount = model.totalMinerCount,
        totalOpenChestCount = model.totalOpenChestCount,
        totalWatchAdsCount = model.totalWatchAdsCount,
        totalBrakeBlockCount = model.totalBrakeBlockCount,
        totalCoalCount = model.totalCoalCount,
        totalBrakeTokenBlockCount = model.totalBrakeTokenBlockCount,
        totalTNTCount = model.totalTNTCount,
    };

    /// <summary>
    /// Each total has to be listed here as well as above. One left out would be written as 0, and
    /// the player's count would start again after the next load.
    /// </summary>
    public static AchievementSaveData ToSaveDataModel(Core.AchievementSaveData data) => new()
    {
        totalMinerCount = data.totalMinerCount,
        totalOpenChestCount = data.totalOpenChestCount,
        totalWatchAdsCount = data.totalWatchAdsCount,
        totalBrakeBlockCount = data.totalBrakeBlockCount,
        totalCoalCount = data.totalCoalCount,
        totalBrakeTokenBlockCount = data.totalBrakeTokenBlockCount,
        totalTNTCount = data.totalTNTCount,
    };

    /// <summary>
    /// The list is the section's whole content; an empty list gives an empty list.
    /// </summary>
    public static Core.DailyOffersSaveData FromSaveDataModel(DailyOffersSaveData model) =>
        new() { dailyOffers = model.dailyOffers.ConvertAll(FromSaveDataModel) };

    public static DailyOffersSaveData ToSaveDataModel(Core.DailyOffersSaveData data) =>
        new() { dailyOffers = data.dailyOffers.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// The free offer and the remaining count are separate values: an entry may have isRestFree set
    /// while restOfferCount is 0, and both come back as stored.
    /// </summary>
    public static Core.DailyOfferSaveData FromSaveDataModel(DailyOfferSaveData model) =>
        new() { id = model.id, isRestFree = model.isRestFree, restOfferCount = model.restOfferCount };

    public static DailyOfferSaveData ToSaveDataModel(Core.DailyOfferSaveData data) =>
        new() { id = data.id, isRestFree = data.isRestFree, restOfferCount = data.restOfferCount };

    /// <summary>
    /// These are plain counts; the state of each single bridge and minecart is stored with its
    /// floor.
    /// </summary>
    public static Core.RepairSaveData FromSaveDataModel(RepairSaveData model) =>
        new() { bridgeCount = model.bridgeCount, minecartCount = model.minecartCount };

    public static RepairSaveData ToSaveDataModel(Core.RepairSaveData data) =>
        new() { bridgeCount = data.bridgeCount, minecartCount = data.minecartCount };

    /// <summary>
    /// The list is called presents in the game and operatorPresentReceiveSaveDatas in the file, so
    /// a change to either name must be followed in both directions.
    /// </summary>
    public static Core.OperatorPresentSaveData FromSaveDataModel(OperatorPresentSaveData model) => new()
    {
        lastLoginVersion = model.lastLoginVersion,
        presents = model.operatorPresentReceiveSaveDatas.ConvertAll(FromSaveDataModel),
    };

    public static OperatorPresentSaveData ToSaveDataModel(Core.OperatorPresentSaveData data) => new()
    {
        lastLoginVersion = data.lastLoginVersion,
        operatorPresentReceiveSaveDatas = data.presents.ConvertAll(ToSaveDataModel),
    };

    /// <summary>
    /// metadata is passed on without being read or checked here, so its content matters to the
    /// users of the present and not to this conversion.
    /// </summary>
    public static Core.OperatorPresentReceiveSaveData FromSaveDataModel(OperatorPresentReceiveSaveData model) =>
        new() { id = model.id, isReceived = model.isReceived, metadata = model.metadata };

    public static OperatorPresentReceiveSaveData ToSaveDataModel(Core.OperatorPresentReceiveSaveData data) =>
        new() { id = data.id, isReceived = data.isReceived, metadata = data.metadata };

    /// <summary>
    /// currentLevel is stored beside the single abilities and not recomputed from them, so the two
    /// are restored exactly as they were saved.
    /// </summary>
    public static Core.AbilitiesSaveData FromSaveDataModel(AbilitiesSaveData model) =>
        new() { currentLevel = model.currentLevel, abilityLevels = model.abilityLevels.ConvertAll(FromSaveDataModel) };

    public static AbilitiesSaveData ToSaveDataModel(Core.AbilitiesSaveData data) =>
        new() { currentLevel = data.currentLevel, abilityLevels = data.abilityLevels.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// The buff reached is stored as a value, not derived from a level on loading.
    /// </summary>
    public static Core.AbilitySaveData FromSaveDataModel(AbilitySaveData model) =>
        new() { id = model.id, currentBuff = model.currentBuff };

    /// <summary>
    /// Entries are matched by id, so the id has to be written together with the buff for the value
    /// to find its ability again.
    /// </summary>
    public static AbilitySaveData ToSaveDataModel(Core.AbilitySaveData data) =>
        new() { id = data.id, currentBuff = data.currentBuff };
}
