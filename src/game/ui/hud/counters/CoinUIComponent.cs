/// <summary>The view of the coin counter.</summary>
public sealed class CoinUIComponent : Component, ICounterView
{
    public required CoinCanvas canvas;

    /// <summary>Replaced at set-up by the current floor group's coin.</summary>
    public required CurrencyDefinition currency;

    ACounterCanvas ICounterView.Counter => canvas;

    CurrencyDefinition ICounterView.Currency => currency;
}
