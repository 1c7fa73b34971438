/*
 * Stores the player's progress for vTest in six required parts, built from models of v1, v3 and
 * v6.
 */
namespace SaveDataModels.vTest;

/// <summary>The file "PlayerInGame.dat" of the development layout.</summary>
public sealed class PlayerInGameSaveData : SaveDataModel_vTest
{
    public required v6.CurrenciesSaveData currencies;
    public required v6.StoneListSaveData stoneList;
    public required v6.CollectionSaveData collection;
    public required v3.FieldItemsSaveData fieldItems;
    public required v6.ExplosivesSaveData explosives;
    /// <summary>
    /// The same model as in v1, where the field is named periodicalQuests.
    /// </summary>
    public required v1.PeriodicalQuestsSaveData missions;
}
