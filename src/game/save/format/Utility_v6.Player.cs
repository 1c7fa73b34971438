/*
 * Translates the player-level files: player info, purchasing, settings, tutorial and ads, each
 * registered as a pair in Utility_v6.Format. It also holds the DateTimeRaw pair on which the
 * in-game conversions rely for their times. Most methods copy field by field, but loading also
 * guards some values: a player with logins must have an id, and volumes are brought into range.
 * Price-off tables change shape, from the game's dictionary to a stored list of records and back.
 */
using Core = Quillo.Core;
using PriceOffTable = Quillo.Common.SerializableDictionary<string, Quillo.IAP.PriceOffData>;

namespace SaveDataModels.v6;

// The conversions of the player-level files.
public static partial class Utility_v6
{
    /// <summary>
    /// The six numbers go over without a check here, so the zeros of an unset time are handed on as
    /// zeros.
    /// </summary>
    public static Core.DateTimeRaw FromSaveDataModel(DateTimeRaw model) =>
        new(model.year, model.month, model.day, model.hour, model.minute, model.second);

    /// <summary>
    /// Null has no stored form of its own: it becomes year 0 with the other fields 0 too, and
    /// loading that gives an object of zeros, not null.
    /// </summary>
    public static DateTimeRaw ToSaveDataModel(Core.DateTimeRaw? data) =>
        data is null ? new() : new(data.year, data.month, data.day, data.hour, data.minute, data.second);

    /// <summary>
    /// A null id with loginCount 0 passes as a player not yet started; a null id with loginCount 3
    /// throws, and no player info is returned. An empty id is not null and passes.
    /// </summary>
    public static Core.PlayerInfoSaveData FromSaveDataModel(PlayerInfoSaveData model) => new()
    {
        // The first start gives the id together with the first login, so a player who has logged in has one.
        id = model.id is null && model.loginCount > 0
            ? throw new InvalidDataException($"A player of {model.loginCount} logins has no id.")
            : model.id,
        playTime = model.playTime,
        lastLoginDate = FromSaveDataModel(model.lastLoginDate),
        lastLogoutDate = FromSaveDataModel(model.lastLogoutDate),
        currentLoginDate = FromSaveDataModel(model.currentLoginDate),
        currentLogoutDate = FromSaveDataModel(model.currentLogoutDate),
        loginCount = model.loginCount,
        loginCountByDay = model.loginCountByDay,
    };

    /// <summary>
    /// Any of the four dates may be null, since the DateTimeRaw overload turns null into an unset
    /// time.
    /// </summary>
    public static PlayerInfoSaveData ToSaveDataModel(Core.PlayerInfoSaveData data) => new()
    {
        id = data.id,
        playTime = data.playTime,
        lastLoginDate = ToSaveDataModel(data.lastLoginDate),
        lastLogoutDate = ToSaveDataModel(data.lastLogoutDate),
        currentLoginDate = ToSaveDataModel(data.currentLoginDate),
        currentLogoutDate = ToSaveDataModel(data.currentLogoutDate),
        loginCount = data.loginCount,
        loginCountByDay = data.loginCountByDay,
    };

    /// <summary>
    /// The two purchase lists are copied, while both price-off tables are rebuilt from their stored
    /// lists by the overload below.
    /// </summary>
    public static Core.PurchasingSaveData FromSaveDataModel(PurchasingSaveData model) => new()
    {
        nowProcessingPurchasesList = [.. model.nowProcessingPurchasesList],
        completedPurchaseList = [.. model.completedPurchaseList],
        priceOffStatus = FromSaveDataModel(model.priceOffStatus),
        priceOffIntervalStatus = FromSaveDataModel(model.priceOffIntervalStatus),
    };

    public static PurchasingSaveData ToSaveDataModel(Core.PurchasingSaveData data) => new()
    {
        nowProcessingPurchasesList = [.. data.nowProcessingPurchasesList],
        completedPurchaseList = [.. data.completedPurchaseList],
        priceOffStatus = ToSaveDataModel(data.priceOffStatus),
        priceOffIntervalStatus = ToSaveDataModel(data.priceOffIntervalStatus),
    };

    /// <summary>Of two records with one key, the first is kept.</summary>
    public static PriceOffTable FromSaveDataModel(List<PriceOffData> model)
    {
        var table = new PriceOffTable();
        foreach (var sale in model)
        {
            // The game keeps the appear time as the single number from ToBinary, so the stored
            // calendar fields go through a DateTime first. The end time is handed over unchanged.
            table.Add(sale.key, new(sale.endTime) { appearDateTimeBinary = sale.appearDate.ToDateTime().ToBinary() });
        }

        return table;
    }

    /// <summary>
    /// Undoes the packing above: FromBinary restores the DateTime, and its fields are stored down
    /// to the second. Records follow the order of elementList.
    /// </summary>
    public static List<PriceOffData> ToSaveDataModel(PriceOffTable data) =>
        data.elementList.ConvertAll(sale => new PriceOffData
        {
            key = sale.key,
            appearDate = new DateTimeRaw(DateTime.FromBinary(sale.value.appearDateTimeBinary)),
            endTime = sale.value.endTime,
        });

    /// <summary>
    /// Brings hand-edited or damaged volumes into 0 to 1: 1.5 becomes 1 and -0.2 becomes 0. The
    /// dirty flag is not stored, so it keeps its initial value after loading.
    /// </summary>
    public static Core.SettingsSaveData FromSaveDataModel(SettingsSaveData model) => new()
    {
        bgmVolume = Math.Clamp(model.bgmVolume, 0, 1),
        seVolume = Math.Clamp(model.seVolume, 0, 1),
        canVibrate = model.canVibrate,
    };

    /// <summary>
    /// Volumes are written as they are; a value out of range is corrected at the next load.
    /// </summary>
    public static SettingsSaveData ToSaveDataModel(Core.SettingsSaveData data) =>
        new() { bgmVolume = data.bgmVolume, seVolume = data.seVolume, canVibrate = data.canVibrate };

    /// <summary>
    /// The shop-button flag is stored under hasShownInterstitialOnce. The names differ but the pair
    /// belongs together, and both directions must keep it so.
    /// </summary>
    public static Core.TutorialSaveData FromSaveDataModel(TutorialSaveData model) => new()
    {
        hasMovedOnce = model.hasMovedOnce,
        hasAssignedMinerOnce = model.hasAssignedMinerOnce,
        hasGotExplosiveOnce = model.hasGotExplosiveOnce,
        hasPlacedExplosiveOnce = model.hasPlacedExplosiveOnce,
        isAllReadyShowShopButton = model.hasShownInterstitialOnce,
    };

    public static TutorialSaveData ToSaveDataModel(Core.TutorialSaveData data) => new()
    {
        hasMovedOnce = data.hasMovedOnce,
        hasAssignedMinerOnce = data.hasAssignedMinerOnce,
        hasGotExplosiveOnce = data.hasGotExplosiveOnce,
        hasPlacedExplosiveOnce = data.hasPlacedExplosiveOnce,
        hasShownInterstitialOnce = data.isAllReadyShowShopButton,
    };

    public static Core.AdsSaveData FromSaveDataModel(AdsSaveData model) => new()
    {
        isShowInterstitial = model.isShowInterstitial,
        isShowBanner = model.isShowBanner,
        noAdsDepriveDate = model.noAdsDepriveDate,
    };

    public static AdsSaveData ToSaveDataModel(Core.AdsSaveData data) => new()
    {
        isShowInterstitial = data.isShowInterstitial,
        isShowBanner = data.isShowBanner,
        noAdsDepriveDate = data.noAdsDepriveDate,
    };
}
