namespace Quillo.Core;

/// <summary>The abilities bought.</summary>
public sealed class AbilitiesSaveData : ASaveRecord
{
    /// <summary>How many steps of the ability ladder have been bought.</summary>
    public int currentLevel;

    public List<AbilitySaveData> abilityLevels = [];

    public AbilitiesSaveData() { }

    public AbilitiesSaveData(int currentLevel, List<AbilitySaveData> abilityLevels)
    {
        this.currentLevel = currentLevel;
        this.abilityLevels = abilityLevels;
    }

    protected override object ComparedValues => (currentLevel, abilityLevels);
}
