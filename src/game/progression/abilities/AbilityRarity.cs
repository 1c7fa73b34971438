/// <summary>How special a step of the ability ladder looks.</summary>
public enum AbilityRarity
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Mythic = 3,
}
