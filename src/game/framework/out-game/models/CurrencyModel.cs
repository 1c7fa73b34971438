namespace Quillo.OutGame;

/// <summary>One of the game's currencies, as something that a purchase or a reward can grant.</summary>
public sealed class CurrencyModel : AItemModel, IItemCountable
{
    public required CurrencyDefinition definition;

    /// <summary>Whether amounts are shown with "K" and "M".</summary>
    public bool shorterView;

    public int maxCount => int.MaxValue;

    public string GetCountText(int amount) =>
        shorterView ? ViewBaseCalculator.TranslateShortAmount(amount) : amount.ToString();
}
