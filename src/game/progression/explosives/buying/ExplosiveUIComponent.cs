/// <summary>The TNT button with its buy panel, and what that panel sells.</summary>
public sealed class ExplosiveUIComponent : Component
{
    public required ExplosiveCanvas canvas;
    public required ExplosiveItemProduct explosiveItemProduct;

    /// <summary>One purchase of TNT.</summary>
    public sealed class ExplosiveItemProduct
    {
        public required ExplosiveItemAttribute explosiveItem;
        public int explosiveCount = 1;
        public required CurrencyDefinition currency;
        public int currencyCost = 5;
    }
}
