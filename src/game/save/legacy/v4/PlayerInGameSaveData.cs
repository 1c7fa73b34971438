/*
 * Holds the player's in-game progress in the shape that version "v4" stores, borrowing v6 models
 * for its parts except missions, which use the v5 model; this version's mapping converts it both
 * ways.
 */
namespace SaveDataModels.v4;

/// <summary>The file "PlayerInGame.dat" before operator presents and abilities.</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_v4
{
    public required v6.CurrenciesSaveData currencies;
    public required v6.StoneListSaveData stoneList;
    public required v6.CollectionSaveData collection;
    public required v6.FieldItemsSaveData fieldItems;
    public required v6.ExplosivesSaveData explosives;
    public required v5.MissionsSaveData missions;
    public required v6.PurchaseItemsSaveData purchaseItems;
    public required v6.DailyOffersSaveData dailyOffers;
    public required v6.RepairSaveData repair;
}
