/*
 * Holds the player's in-game progress as "v5" stores it, adding operatorPresent and abilities to
 * the parts that v4 has; missions use this version's own model and the other parts v6 ones, and
 * the v5 mapping converts them.
 */
namespace SaveDataModels.v5;

/// <summary>The file "PlayerInGame.dat" before skins.</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_v5
{
    public required v6.CurrenciesSaveData currencies;
    public required v6.StoneListSaveData stoneList;
    public required v6.CollectionSaveData collection;
    public required v6.FieldItemsSaveData fieldItems;
    public required v6.ExplosivesSaveData explosives;
    public required MissionsSaveData missions;
    public required v6.PurchaseItemsSaveData purchaseItems;
    public required v6.DailyOffersSaveData dailyOffers;
    public required v6.RepairSaveData repair;
    public required v6.OperatorPresentSaveData operatorPresent;
    public required v6.AbilitiesSaveData abilities;
}
