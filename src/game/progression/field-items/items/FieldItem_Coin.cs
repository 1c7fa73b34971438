/// <summary>A bag of the current floor group's coins, which grows with the pickaxes.</summary>
public sealed class FieldItem_Coin : AFieldItem_Consumable, IFieldItemDisplay_Count
{
    private const int ROUND_TO = 50;
    private const int CrewPowerPerCoin = 3;

    public required UpgradeType upgradePlayerAttack;
    public required UpgradeType upgradeMinerAttack;

    /// <summary>The amount when either pickaxe has no status.</summary>
    public int defaultValue = 100;

    public required List<MapCurrency> mapCurrencies;

    /// <summary>The amount as it was fixed when the player last touched a bag.</summary>
    public float currentValue;

    public MapCurrency? currentMapCurrency;

    public override Template<EntityComponent> DisplayModel => Look.DisplayModel;
    public override Sprite? Icon => Look.Icon;
    public Sprite? DisplayCountIcon => Look.FloorGroup.CoinCurrency.IconBlackOutline;
    public int DisplayCount => (int)currentValue;

    private MapCurrency Look => currentMapCurrency ?? mapCurrencies[0];

    public static float CalculateCurrentValue(
        GameStat gameStat, UpgradeType playerPickaxe, UpgradeType minerPickaxe, int defaultValue) =>
        gameStat.CrewPower(playerPickaxe, minerPickaxe) is { } power
            ? MathF.Ceiling(power / CrewPowerPerCoin / ROUND_TO) * ROUND_TO
            : defaultValue;

    public override void SetupDisplayModel(GameEvent gameEvent)
    {
        var group = gameEvent.getCurrentFloorGroup?.Invoke();
        currentMapCurrency = mapCurrencies.Find(look => look.FloorGroup == group) ?? mapCurrencies[0];
    }

    public override void RecalculateCurrentValue(Entity getCharacter, GameEvent gameEvent, GameStat gameStat) =>
        currentValue = CalculateCurrentValue(gameStat, upgradePlayerAttack, upgradeMinerAttack, defaultValue);

    public override void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect) =>
        PayOut(gameEvent, useItem, Look.FloorGroup.CoinCurrency, DisplayCount);

    /// <summary>How the bag looks in one floor group.</summary>
    public sealed record MapCurrency(FloorGroup FloorGroup, Template<EntityComponent> DisplayModel, Sprite? Icon);
}
