/*
 * Gathers the stored parts of the player's progress into one file. Code that builds this model
 * must supply all twelve parts, since each is required.
 */
namespace SaveDataModels.v6;

/// <summary>The file "PlayerInGame.dat".</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_v6
{
    public required CurrenciesSaveData currencies;
    public required StoneListSaveData stoneList;
    public required CollectionSaveData collection;
    public required FieldItemsSaveData fieldItems;
    public required ExplosivesSaveData explosives;
    public required MissionsSaveData missions;
    public required PurchaseItemsSaveData purchaseItems;
    public required DailyOffersSaveData dailyOffers;
    public required RepairSaveData repair;
    public required OperatorPresentSaveData operatorPresent;
    public required AbilitiesSaveData abilities;
    /// <summary>
    /// Qualified because this type lives in the namespace Savedata.v6, not in SaveDataModels.v6.
    /// </summary>
    public required Savedata.v6.SkinSaveData skinSaveData;
}
