/// <summary>How the price and the effect of an upgrade grow with its level.</summary>
public abstract class UpgradeCalculation
{
    /// <summary>Rounds down: to hundreds above a thousand, to hundred thousands above a million.</summary>
    public static int RoundToHundredsOrHundredThousands(float value) => value switch
    {
        > 1_000_000 => RoundDown(value, 100_000),
        > 1_000 => RoundDown(value, 100),
        _ => RoundDown(value, 1),
    };

    /// <summary>The price of buying <paramref name="level"/>.</summary>
    public abstract int CalculateCoinPrice(int initialCoinPrice, int level, int floorIndex, int countPerFloor);

    public abstract float CalculateUpgradeValue(float initialUpgradeValue, int level);

    // Multiplied in 64 bits, so that an enormous price stays out of reach instead of wrapping round to a negative one.
    private static int RoundDown(float value, int step) =>
        int.CreateSaturating((long)(int)MathF.Floor(value / step) * step);
}
