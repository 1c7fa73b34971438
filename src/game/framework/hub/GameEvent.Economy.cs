namespace Quillo;

// Currencies, hand-in, selling and stock.
public sealed partial class GameEvent
{
    /// <summary>The coal release point that accepts a kind of drop item.</summary>
    public Func<DropItemAttribute, CoalReleasePointComponent?> onSearchCoalReleasePoint;

    /// <summary>The floor's coal quota has just been met.</summary>
    public Action? onNormaClear;

    /// <summary>Removes one coal release area.</summary>
    public Action<CoalReleasePointComponent>? onRemoveCoalReleaseArea;

    /// <summary>Flies a coin between two objects (coin, start, end, whether it stays on arrival).</summary>
    public Action<SceneObject, SceneObject, SceneObject, bool>? onPlayCoinEffect;

    /// <summary>Takes a coin from the pool (template, position, parent).</summary>
    public Func<Template, Vector3, SceneObject, SceneObject> onGenerateCoin;

    /// <summary>Redraws all currency displays.</summary>
    public Action? onRefreshCurrencyUI;

    /// <summary>Sets a currency balance.</summary>
    public Action<CurrencyDefinition, int>? onSetCurrency;

    /// <summary>Adds an amount to a currency balance.</summary>
    public Action<CurrencyDefinition, int>? onIncreaseCurrency;

    /// <summary>Subtracts an amount from a currency balance.</summary>
    public Action<CurrencyDefinition, int>? onDecreaseCurrency;

    /// <summary>Whether a currency balance is at least an amount.</summary>
    public Func<CurrencyDefinition, int, bool> onHasCurrencyCount;

    /// <summary>The balance of a currency.</summary>
    public Func<CurrencyDefinition, int> getCurrencyCount;

    /// <summary>Shows a currency change (currency, old count, new count, with effect).</summary>
    public Action<CurrencyDefinition, int, int, bool>? onUpdateCurrencyUI;

    /// <summary>Shows or hides the currency panels by mode.</summary>
    public Action<CurrencySystem.ShowCurrencyUIsMode>? onShowCurrencyUIs;

    /// <summary>Sells drop items at the money exchanger (target, collector, drop items).</summary>
    public Action<SceneObject, SceneObject, List<DropItemComponent>>? onExchangeDropItem;

    /// <summary>Tutorial: focuses the elevator (with arrow).</summary>
    public Action<bool>? onTutorialLookElevator;

    /// <summary>Adds to the player's stock of a drop item kind.</summary>
    public Action<DropItemAttribute, int>? onChangeStockValue;

    /// <summary>The player's stock of a drop item kind.</summary>
    public Func<DropItemAttribute, int> getStockItemValue;

    /// <summary>The storage space that accepts a drop item kind.</summary>
    public Func<DropItemAttribute, ResourceStorageSpaceComponent?> onSearchStorageSpace;
}
