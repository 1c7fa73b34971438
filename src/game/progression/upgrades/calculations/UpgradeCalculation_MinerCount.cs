/// <summary>The price of hiring, which grows with each miner and with each floor.</summary>
public sealed class UpgradeCalculation_MinerCount : UpgradeCalculation
{
    public float coinRatio = 1.15f;
    public int coinOffset = -80;

    /// <summary>The factor by which all prices grow from one floor to the next.</summary>
    public float coinInflation = 5;

    public override int CalculateCoinPrice(int initialCoinPrice, int level, int floorIndex, int countPerFloor) =>
        (int)MathF.Ceiling(
            (MathF.Pow(coinRatio, level - 1) * initialCoinPrice + coinOffset) * MathF.Pow(coinInflation, floorIndex));

    public override float CalculateUpgradeValue(float initialUpgradeValue, int level) => level;
}
