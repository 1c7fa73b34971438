/// <summary>The lift, which leaves with ore and comes back with coins.</summary>
public sealed class MoneyExchangerComponent : Component
{
    /// <summary>What rides in the cage: first the ore of a sale, then its coins.</summary>
    public readonly List<SceneObject> exchangeObjectList = [];

    /// <summary>Sends the cage away while "IsExchange" is set and brings it back when it is cleared.</summary>
    public required Animator animator;

    /// <summary>What a sale pays; replaced by the floor group's coin when the lift appears.</summary>
    public required CurrencyDefinition coinCurrency;

    /// <summary>The price of the sale in progress.</summary>
    public int exchangeMoney;

    public float exchangeTimer;
    public float exchangeTimeMax;

    /// <summary>The floor of the cage, where ore is parked and coins are stacked.</summary>
    public required SceneObject coinStockPoint;

    /// <summary>The room one coin takes, before the coin template's own scale.</summary>
    public Vector3 coinSize = Vector3.One;

    /// <summary>Columns (x) and rows (z) of the stack of coins.</summary>
    public Int3 storageSize = new(1, 1, 1);
}
