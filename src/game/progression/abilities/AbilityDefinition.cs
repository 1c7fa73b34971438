/// <summary>The ability ladder: its steps, their prices and how many are unlocked. Positions count from 0.</summary>
public sealed class AbilityDefinition
{
    /// <summary>The answer for a position outside the ladder, or a count outside the unlock list.</summary>
    public const int None = -1;

    public List<AbilityAttributeGroup> abilityGroupDatas = [];

    /// <summary>Entry k is the number of steps that are unlocked once k floor groups are cleared.</summary>
    public List<int> unlockFloorList = [];

    public required PotionRequireRateInfo requirePotion;

    /// <summary>Each ability once, in the order in which the buffs are applied.</summary>
    public List<AbilityAttribute> allAbilityAttributes = [];

    public IEnumerable<AbilityAttribute> Steps => abilityGroupDatas.SelectMany(group => group.abilityAttributes);

    public AbilityAttribute? StepAt(int position) => Steps.ElementAtOrDefault(position);

    public int GroupIndexAt(int position)
    {
        if (position < 0)
        {
            return None;
        }

        var stepsSoFar = 0;
        return abilityGroupDatas.FindIndex(group => (stepsSoFar += group.abilityAttributes.Count) > position);
    }

    public int PriceAt(int position) =>
        GroupIndexAt(position) is not None and var group
            ? requirePotion.initializePotion + group * requirePotion.applyNum
            : None;

    public int UnlockedSteps(int clearedFloorGroups) =>
        unlockFloorList.HasIndex(clearedFloorGroups) ? unlockFloorList[clearedFloorGroups] : None;
}
