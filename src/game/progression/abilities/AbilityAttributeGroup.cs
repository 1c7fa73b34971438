/// <summary>A run of steps of the ability ladder that all cost the same.</summary>
public sealed class AbilityAttributeGroup
{
    public List<AbilityAttribute> abilityAttributes = [];
}
