/// <summary>One kind of upgrade, with the figures that its price and value formulas start from.</summary>
public sealed class UpgradeType
{
    public const string PlayerPickaxeId = "PlayerPickaxe";
    public const string PlayerCapacityId = "PlayerCapacity";
    public const string MinerPickaxeId = "MinerPickaxe";

    public required string id;
    public int maxLevel = 50;

    /// <summary>The levels that each floor of a group unlocks.</summary>
    public int countPerFloor = 15;

    /// <summary>The value at level 0.</summary>
    public int initValue;

    public int initCoinPrice = 100;
    public required UpgradeCalculation calculation;

    /// <summary>Applied to the value when the upgrade panel shows it.</summary>
    public float multiplyValueWhenDisplay = 0.1f;

    /// <summary>The effect played on each figure that the upgrade improves.</summary>
    public Template<EntityComponent>? upgradeEffectComponent;
}
