namespace Quillo.OutGame;

/// <summary>The way to the currencies and the inventory for grants made outside a game scene.</summary>
public sealed class ItemPresenter : IOutGamePresenter, IUpdatable
{
    // The utility calls Initialize before it hands the presenter out.
    public CurrencyPresenter currencyPresenter { get; private set; } = null!;

    public InventoryPresenter inventoryPresenter { get; private set; } = null!;

    public void Initialize(CoreSettingsInstance settings)
    {
        var items = settings.saveData.Require<ItemSaveData>();
        currencyPresenter = new CurrencyPresenter(items);
        inventoryPresenter = new InventoryPresenter(items);
    }

    public void OnUpdate(float deltaTime) => currencyPresenter.OnUpdate(deltaTime);
}
