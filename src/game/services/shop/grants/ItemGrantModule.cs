/*
 * Routes an item grant by its model's type: currencies and inventory items go straight to their
 * presenters, explosives go out as a game event, and other models add nothing.
 */
namespace Quillo.IAP;

/// <summary>Adds bought currency, inventory items or explosives to the player's stock.</summary>
public sealed class ItemGrantModule(OutGameUtility outGameUtility) : AGrantModule<GrantType_Item>
{
    /// <summary>
    /// Looked up at construction, so a missing presenter stops the module from being built rather
    /// than failing during a grant.
    /// </summary>
    private readonly ItemPresenter items = outGameUtility.GetPresenter<ItemPresenter>()
        ?? throw new InvalidOperationException("[ItemGrantModule] The item presenter is not set up.");

    protected override void Apply(GrantType_Item grant, GameEvent gameEvent)
    {
        switch (grant.model)
        {
            case CurrencyModel currency:
                items.currencyPresenter.Add(gameEvent, currency, grant.amount);
                break;
            case InventoryItemModel item:
                items.inventoryPresenter.Add(item, grant.amount);
                break;
            case ExplosiveModel explosive:
                gameEvent.onAddExplosiveItemCount?.Invoke(explosive.attribute, grant.amount);
                break;
        }
    }
}
