/// <summary>Power that grows by a fixed factor with each level.</summary>
public abstract class APickaxeUpgradeCalculation : AAnvilUpgradeCalculation
{
    public float ugradeValueRatio = 1.11f;
    public int upgradeValueOffset;

    public sealed override float CalculateUpgradeValue(float initialUpgradeValue, int level) =>
        MathF.Pow(ugradeValueRatio, level) * initialUpgradeValue + upgradeValueOffset;
}
