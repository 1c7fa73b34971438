/*
 * Adds the whole amount of each onIncreaseCurrency in the chosen currency, so earning 50 at once
 * moves the mission by 50 and not by one.
 */
namespace Quillo.OutGame;

/// <summary>Counts the amount earned of one currency.</summary>
public sealed class MissionCount_CollectCurency : AMissionCountTypeAttribute
{
    public required CurrencyDefinition currency;

    public override void SetCountEvent(SaveData saveData) => Events.onIncreaseCurrency += Count;

    public override void DeleteCountEvent() => Events.onIncreaseCurrency -= Count;

    private void Count(CurrencyDefinition earned, int amount)
    {
        if (earned == currency)
        {
            Report(amount);
        }
    }
}
