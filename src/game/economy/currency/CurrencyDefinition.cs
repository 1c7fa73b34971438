/// <summary>One currency: the coin of a floor group, the token or the potion.</summary>
public sealed class CurrencyDefinition
{
    public const string TokenId = "Token";

    /// <summary>The key of the currency's save records.</summary>
    public string id = "id";

    public required Sprite icon;
    public Sprite? iconBlackOutline;

    /// <summary>One coin as an object of the world; only what the lift and the tent pay with needs it.</summary>
    public Template? prefab;

    public string ID => id;
    public Sprite Icon => icon;
    public Sprite IconBlackOutline => iconBlackOutline ?? icon;
    public Template? Prefab => prefab;
}
