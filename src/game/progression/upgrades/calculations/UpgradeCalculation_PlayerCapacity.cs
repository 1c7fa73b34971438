/// <summary>The price and size of the player's stack, which gains less with each level.</summary>
public sealed class UpgradeCalculation_PlayerCapacity : AAnvilUpgradeCalculation
{
    /// <summary>The exponent of the level.</summary>
    public float ugradeValueRatio = 0.6f;

    public int upgradeValueOffset = 20;

    public override float CalculateUpgradeValue(float initialUpgradeValue, int level) =>
        MathF.Pow(level, ugradeValueRatio) * initialUpgradeValue + upgradeValueOffset;
}
