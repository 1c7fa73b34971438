/// <summary>One step of the ability ladder.</summary>
public sealed class AbilityAttribute
{
    /// <summary>Shared by all the steps that raise the same ability.</summary>
    public required string abilityID;

    public string abilityName = "";
    public Union<AbilityBuff> upgradeBuff = new();
    public AbilityRarity rarity;

    /// <summary>The percentage points that this step adds to its ability.</summary>
    public int effectValue;

    public Sprite? icon;
}
