/*
 * Translates the in-game file, which gathers many small sections into one model. The two
 * PlayerInGameSaveData overloads are the roots that Utility_v6.Format registers; each hands every
 * section to the overload for its type. Sections for missions, offers, repairs, presents and
 * abilities continue in the Progress part of the class, and stored times go through the
 * DateTimeRaw pair in the Player part. Sections are converted without null checks, so a null
 * section or list ends the whole conversion with an exception.
 */
using Core = Quillo.Core;
using Skins = Savedata.v6;

namespace SaveDataModels.v6;

// The conversions of the in-game file, and of what the player owns.
public static partial class Utility_v6
{
    /// <summary>
    /// The skin section is called skin in the game's object and skinSaveData in the stored model,
    /// so a search for one name misses the other.
    /// </summary>
    public static Core.PlayerInGameSaveData FromSaveDataModel(PlayerInGameSaveData model) => new()
    {
        currencies = FromSaveDataModel(model.currencies),
        stoneList = FromSaveDataModel(model.stoneList),
        collection = FromSaveDataModel(model.collection),
        fieldItems = FromSaveDataModel(model.fieldItems),
        explosives = FromSaveDataModel(model.explosives),
        missions = FromSaveDataModel(model.missions),
        purchaseItems = FromSaveDataModel(model.purchaseItems),
        dailyOffers = FromSaveDataModel(model.dailyOffers),
        repair = FromSaveDataModel(model.repair),
        operatorPresent = FromSaveDataModel(model.operatorPresent),
        abilities = FromSaveDataModel(model.abilities),
        skin = FromSaveDataModel(model.skinSaveData),
    };

    /// <summary>
    /// Builds a whole new tree of models from the live object, section by section. A section added
    /// to the game's object has to be added here and above, or it will not survive a save and load.
    /// </summary>
    public static PlayerInGameSaveData ToSaveDataModel(Core.PlayerInGameSaveData data) => new()
    {
        currencies = ToSaveDataModel(data.currencies),
        stoneList = ToSaveDataModel(data.stoneList),
        collection = ToSaveDataModel(data.collection),
        fieldItems = ToSaveDataModel(data.fieldItems),
        explosives = ToSaveDataModel(data.explosives),
        missions = ToSaveDataModel(data.missions),
        purchaseItems = ToSaveDataModel(data.purchaseItems),
        dailyOffers = ToSaveDataModel(data.dailyOffers),
        repair = ToSaveDataModel(data.repair),
        operatorPresent = ToSaveDataModel(data.operatorPresent),
        abilities = ToSaveDataModel(data.abilities),
        skinSaveData = ToSaveDataModel(data.skin),
    };

    /// <summary>
    /// Both lists hold the same record type but are converted apart, so a currency present in both
    /// ends up as two independent records.
    /// </summary>
    public static Core.CurrenciesSaveData FromSaveDataModel(CurrenciesSaveData model) => new()
    {
        current = model.current.ConvertAll(FromSaveDataModel),
        sumRecord = model.sumRecord.ConvertAll(FromSaveDataModel),
    };

    public static CurrenciesSaveData ToSaveDataModel(Core.CurrenciesSaveData data) => new()
    {
        current = data.current.ConvertAll(ToSaveDataModel),
        sumRecord = data.sumRecord.ConvertAll(ToSaveDataModel),
    };

    /// <summary>
    /// The count is taken as it stands, with no range check in this conversion.
    /// </summary>
    public static Core.CurrencySaveData FromSaveDataModel(CurrencySaveData model) =>
        new() { id = model.id, count = model.count };

    public static CurrencySaveData ToSaveDataModel(Core.CurrencySaveData data) =>
        new() { id = data.id, count = data.count };

    /// <summary>
    /// The spread makes a new list, so an item learnt during play does not slip into the model it
    /// was loaded from.
    /// </summary>
    public static Core.StoneListSaveData FromSaveDataModel(StoneListSaveData model) =>
        new() { knownItems = [.. model.knownItems] };

    public static StoneListSaveData ToSaveDataModel(Core.StoneListSaveData data) =>
        new() { knownItems = [.. data.knownItems] };

    /// <summary>
    /// ConvertAll keeps the order and length of the list; duplicate ids are passed on as they are,
    /// not merged.
    /// </summary>
    public static Core.CollectionSaveData FromSaveDataModel(CollectionSaveData model) =>
        new() { items = model.items.ConvertAll(FromSaveDataModel) };

    public static CollectionSaveData ToSaveDataModel(Core.CollectionSaveData data) =>
        new() { items = data.items.ConvertAll(ToSaveDataModel) };

    public static Core.CollectionItemSaveData FromSaveDataModel(CollectionItemSaveData model) =>
        new() { id = model.id, level = model.level, currentCount = model.currentCount };

    public static CollectionItemSaveData ToSaveDataModel(Core.CollectionItemSaveData data) =>
        new() { id = data.id, level = data.level, currentCount = data.currentCount };

    public static Core.FieldItemsSaveData FromSaveDataModel(FieldItemsSaveData model) =>
        new() { items = model.items.ConvertAll(FromSaveDataModel) };

    public static FieldItemsSaveData ToSaveDataModel(Core.FieldItemsSaveData data) =>
        new() { items = data.items.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// The finish time stays a calendar record of six numbers here, unlike that of minecarts and
    /// bridges, which becomes a DateTime. An unset time therefore passes through without being
    /// turned into a date.
    /// </summary>
    public static Core.FieldItemSaveData FromSaveDataModel(FieldItemSaveData model) =>
        new() { id = model.id, finishTime = FromSaveDataModel(model.finishTime), isUsed = model.isUsed };

    /// <summary>
    /// A null finishTime is stored as a time of all zeros, so after a save and load the item holds
    /// an unset time object where it had null.
    /// </summary>
    public static FieldItemSaveData ToSaveDataModel(Core.FieldItemSaveData data) =>
        new() { id = data.id, finishTime = ToSaveDataModel(data.finishTime), isUsed = data.isUsed };

    public static Core.ExplosivesSaveData FromSaveDataModel(ExplosivesSaveData model) =>
        new() { items = model.items.ConvertAll(FromSaveDataModel) };

    public static ExplosivesSaveData ToSaveDataModel(Core.ExplosivesSaveData data) =>
        new() { items = data.items.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// An entry with a count of 0 is kept like any other; nothing is filtered out in either
    /// direction.
    /// </summary>
    public static Core.ExplosiveItemSaveData FromSaveDataModel(ExplosiveItemSaveData model) =>
        new() { id = model.id, count = model.count };

    public static ExplosiveItemSaveData ToSaveDataModel(Core.ExplosiveItemSaveData data) =>
        new() { id = data.id, count = data.count };

    public static Core.PurchaseItemsSaveData FromSaveDataModel(PurchaseItemsSaveData model) =>
        new() { items = model.items.ConvertAll(FromSaveDataModel) };

    public static PurchaseItemsSaveData ToSaveDataModel(Core.PurchaseItemsSaveData data) =>
        new() { items = data.items.ConvertAll(ToSaveDataModel) };

    /// <summary>
    /// effectTime is copied as it is, while finishTime needs the DateTimeRaw overload, because the
    /// game and the stored model each have their own type of that name.
    /// </summary>
    public static Core.PurchaseItemSaveData FromSaveDataModel(PurchaseItemSaveData model) => new()
    {
        id = model.id,
        productId = model.productId,
        effectTime = model.effectTime,
        finishTime = FromSaveDataModel(model.finishTime),
    };

    /// <summary>
    /// A null finishTime is accepted here as well and becomes year 0, the stored mark for unset.
    /// </summary>
    public static PurchaseItemSaveData ToSaveDataModel(Core.PurchaseItemSaveData data) => new()
    {
        id = data.id,
        productId = data.productId,
        effectTime = data.effectTime,
        finishTime = ToSaveDataModel(data.finishTime),
    };

    /// <summary>
    /// The naming is turned round for skins: the plain SkinSaveData is the game's type and the one
    /// under Skins is the stored type. In the rest of this class the plain name is mostly the
    /// stored one, so check the direction before copying this pattern.
    /// </summary>
    public static SkinSaveData FromSaveDataModel(Skins.SkinSaveData model) => new()
    {
        currentSkinId = model.currentSkinId,
        obtainedSkins = [.. model.obtainedSkins],
        lockSkinInfos = model.lockSkinInfos.ConvertAll(FromSaveDataModel),
    };

    public static Skins.SkinSaveData ToSaveDataModel(SkinSaveData data) => new()
    {
        currentSkinId = data.currentSkinId,
        obtainedSkins = [.. data.obtainedSkins],
        lockSkinInfos = data.lockSkinInfos.ConvertAll(ToSaveDataModel),
    };

    /// <summary>
    /// The lock state and the required amount are carried side by side; neither is worked out from
    /// the other here.
    /// </summary>
    public static LockSkinInfo FromSaveDataModel(Skins.LockSkinInfo model) =>
        new() { id = model.id, isUnLock = model.isUnLock, requireAmount = model.requireAmount };

    public static Skins.LockSkinInfo ToSaveDataModel(LockSkinInfo data) =>
        new() { id = data.id, isUnLock = data.isUnLock, requireAmount = data.requireAmount };
}
