/// <summary>The view of the token counter.</summary>
public sealed class TokenUIComponent : Component, ICounterView
{
    public required TokenCanvas canvas;
    public required CurrencyDefinition tokenCurrency;

    ACounterCanvas ICounterView.Counter => canvas;

    CurrencyDefinition ICounterView.Currency => tokenCurrency;
}
