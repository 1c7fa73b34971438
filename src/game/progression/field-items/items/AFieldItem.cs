/// <summary>A kind of pick-up: how it looks, what it costs and what taking it does.</summary>
public abstract class AFieldItem
{
    private const float ToastScale = 1.22f;
    private const float ToastAtOnce = -1;

    /// <summary>The key by which save records and products name the item.</summary>
    public required string id;

    public string displayName = "";

    /// <summary>The object placed on the floor, whose <see cref="FieldItemComponent"/> points back here.</summary>
    public required Template<EntityComponent> displayModel;

    public Sprite? icon;

    /// <summary>What the item is paid with once its kind has been taken for free.</summary>
    public required CurrencyDefinition tokenCurrency;

    public int tokenCost;
    public FieldItemType itemType;

    public virtual Template<EntityComponent> DisplayModel => displayModel;
    public virtual Sprite? Icon => icon;

    /// <summary>Runs just before a copy is placed.</summary>
    public virtual void SetupDisplayModel(GameEvent gameEvent) { }

    /// <summary>Runs when the player touches a copy.</summary>
    public virtual void RecalculateCurrentValue(Entity getCharacter, GameEvent gameEvent, GameStat gameStat) { }

    public virtual bool CanUse(Entity getCharacter, GameEvent gameEvent) => true;

    /// <summary>Applies the effect; <paramref name="collect"/> says that an ad paid for it.</summary>
    public abstract void Use(
        Entity useCharacter, FieldItemComponent useItem, GameStat gameStat, GameEvent gameEvent, bool collect);

    /// <summary>Applies again an effect that is still running when a scene starts.</summary>
    public virtual void Load(
        Entity useCharacter, AFieldItem useItem, GameStat gameStat, GameEvent gameEvent, DateTime finishTime)
    { }

    protected void ShowToast(GameEvent gameEvent, string text) =>
        gameEvent.onShowPopUpUI?.Invoke(new PopUpCanvas.Parameter(Icon, text, null, null, ToastAtOnce, ToastScale));
}
