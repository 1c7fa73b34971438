namespace SaveDataModels.v3;

/// <summary>The file "PlayerInGame.dat" before the shop and the repair counts.</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_v3
{
    public required v6.CurrenciesSaveData currencies;
    public required v6.StoneListSaveData stoneList;
    public required v6.CollectionSaveData collection;
    public required FieldItemsSaveData fieldItems;
    public required v6.ExplosivesSaveData explosives;
    public required v5.MissionsSaveData missions;
}
