/// <summary>A handful of tokens.</summary>
public sealed class FieldItem_Token : AFieldItem_Consumable, IFieldItemDisplay_Count
{
    public int value = 5;

    public Sprite? DisplayCountIcon => tokenCurrency.icon;
    public int DisplayCount => value;

    /// <summary>
    /// Pays in the same currency that a priced item costs: bought for 2 tokens, the default 5 leave
    /// a gain of 3.
    /// </summary>
    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect) =>
        PayOut(gameEvent, useItem, tokenCurrency, value);
}
