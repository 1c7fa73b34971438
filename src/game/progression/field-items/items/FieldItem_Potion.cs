/// <summary>A handful of potions.</summary>
public sealed class FieldItem_Potion : AFieldItem_Consumable, IFieldItemDisplay_Count
{
    public int value = 15;
    public required CurrencyDefinition potionCurrency;

    public Sprite? DisplayCountIcon => potionCurrency.icon;
    public int DisplayCount => value;

    /// <summary>
    /// Ignores collect: one call pays the value once, 15 potions by default, so a doubled gift
    /// needs a second call with the same item.
    /// </summary>
    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect) =>
        PayOut(gameEvent, useItem, potionCurrency, value);
}
