/// <summary>A pickaxe that multiplies the player's power for a while.</summary>
public sealed class FieldItem_Pickaxe : AFieldItem_Temporary, IFieldItemDisplay_Desc
{
    public int attackMultiplier;

    /// <summary>What the player holds while the effect lasts.</summary>
    public Template? model;

    public string desc = "";

    public string DisplayDesc => desc;
    public string DisplayBigDesc => $"+{attackMultiplier * 100 - 100}%";

    /// <summary>What the player's collector needs to wear this pickaxe for the given time.</summary>
    public FieldItemPickaxeData ToData(float seconds, bool isPurchase = false) => new()
    {
        name = id,
        specialEfficiency = attackMultiplier,
        time = seconds,
        icon = Icon,
        model = model,
        isPurchase = isPurchase,
    };

    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect)
    {
        gameEvent.onChangeSpecialPickaxe?.Invoke(true, ToData(effectTime));
        gameEvent.onFieldItemGetEffect?.Invoke(useItem);
        ShowTimeToast(gameEvent);
    }

    public override void Load(
        Entity useCharacter, AFieldItem useItem, GameStat gameStat, GameEvent gameEvent, DateTime finishTime) =>
        gameEvent.onChangeSpecialPickaxe?.Invoke(true, ToData(SecondsUntil(finishTime)));
}
