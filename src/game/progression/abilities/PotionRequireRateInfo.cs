/// <summary>What the steps of the ability ladder cost.</summary>
public sealed class PotionRequireRateInfo
{
    public required CurrencyDefinition currency;

    /// <summary>The price of a step in the first group.</summary>
    public int initializePotion;

    /// <summary>What each later group adds to the price.</summary>
    public int applyNum;
}
