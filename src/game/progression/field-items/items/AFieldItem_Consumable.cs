/// <summary>A field item that pays out at once.</summary>
public abstract class AFieldItem_Consumable : AFieldItem
{
    protected static void PayOut(
        GameEvent gameEvent, FieldItemComponent useItem, CurrencyDefinition currency, int amount)
    {
        gameEvent.onIncreaseCurrency?.Invoke(currency, amount);
        gameEvent.onFieldItemGetEffect?.Invoke(useItem);
    }
}
