/*
 * Stores the player's progress for v1 in six required parts; five use models of v3 or v6, and only
 * the periodical quests are v1's own.
 */
namespace SaveDataModels.v1;

/// <summary>The file "PlayerInGame.dat" when missions were called periodical quests.</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_v1
{
    public required v6.CurrenciesSaveData currencies;
    public required v6.StoneListSaveData stoneList;
    public required v6.CollectionSaveData collection;
    public required v3.FieldItemsSaveData fieldItems;
    public required v6.ExplosivesSaveData explosives;
    public required PeriodicalQuestsSaveData periodicalQuests;
}
