/// <summary>Goods that the shop gives for a currency or for watching an ad.</summary>
public sealed class ShopFreeItemAttribute
{
    public required string id;
    public Union<ARewardItemAttribute> rewardItemAttribute = new();

    /// <summary>The price, in <see cref="currencyDefinition"/>.</summary>
    public int costCount;

    public required CurrencyDefinition currencyDefinition;
}
