/// <summary>TNT for the player's stock.</summary>
public sealed class FieldItem_TNT : AFieldItem_Consumable, IFieldItemDisplay_Count
{
    public required ExplosiveItemAttribute explosiveItem;
    public int value = 1;

    public Sprite? DisplayCountIcon => Icon;
    public int DisplayCount => value;

    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect)
    {
        // Without a collector nothing is added or announced, because the switch to this explosive
        // below needs one.
        if (useCharacter.GetComponent<ExplosiveItemCollectorComponent>() is not { } collector)
        {
            return;
        }

        // Adds to the stock before making this explosive the current one, so the switch comes when
        // the new TNT has already been announced.
        gameEvent.onAddExplosiveItemCount?.Invoke(explosiveItem, value);
        gameEvent.onChangeCurrentExplosiveItem?.Invoke(collector, explosiveItem);
        gameEvent.onFieldItemGetEffect?.Invoke(useItem);
        ShowToast(gameEvent, $"+{value}");
    }
}
