/// <summary>The price curve of the upgrades that are bought in the upgrade panel.</summary>
public abstract class AAnvilUpgradeCalculation : UpgradeCalculation
{
    /// <summary>The factor by which the price grows over one floor's levels.</summary>
    public float coinRatio = 5;

    public int coinOffset = -180;

    public sealed override int CalculateCoinPrice(int initialCoinPrice, int level, int floorIndex, int countPerFloor) =>
        RoundToHundredsOrHundredThousands(
            MathF.Pow(coinRatio, (level - 1f) / countPerFloor) * initialCoinPrice + coinOffset);
}
