/// <summary>The view of the potion counter.</summary>
public sealed class PotionUIComponent : Component, ICounterView
{
    public required PotionCanvas canvas;
    public required CurrencyDefinition currency;

    ACounterCanvas ICounterView.Counter => canvas;

    CurrencyDefinition ICounterView.Currency => currency;
}
