/// <summary>A shop item that is paid with a currency of the game rather than with money.</summary>
public sealed class ShopFreeItemAttribute
{
    public required string id;
    public required Union<ARewardItemAttribute> rewardItemAttribute;
    public int costCount;
    public CurrencyDefinition? currencyDefinition;
}
