namespace SaveDataModels.v6;

/// <summary>The abilities bought, as stored.</summary>
public sealed class AbilitiesSaveData
{
    [NeverNegative]
    public int currentLevel;

    public List<AbilitySaveData> abilityLevels = [];
}
