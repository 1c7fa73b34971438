/*
 * Gathers the records of the player's in-game progress into a single piece of save data. Each
 * field starts as a fresh record, so a new save has no null among them. ComparedValues names each
 * field, so a record added here must join that tuple to count.
 */
namespace Quillo.Core;

/// <summary>The player's progress outside the floors.</summary>
public sealed class PlayerInGameSaveData : ASaveRecord, ISaveData
{
    public CurrenciesSaveData currencies = new();
    public StoneListSaveData stoneList = new();
    public CollectionSaveData collection = new();
    public FieldItemsSaveData fieldItems = new();
    public ExplosivesSaveData explosives = new();
    public MissionsSaveData missions = new();
    public PurchaseItemsSaveData purchaseItems = new();
    public DailyOffersSaveData dailyOffers = new();
    public RepairSaveData repair = new();
    public OperatorPresentSaveData operatorPresent = new();
    public AbilitiesSaveData abilities = new();
    public SkinSaveData skin = new();

    protected override object ComparedValues =>
        (currencies, stoneList, collection, fieldItems, explosives, missions, purchaseItems, dailyOffers, repair,
            operatorPresent, abilities, skin);
}
