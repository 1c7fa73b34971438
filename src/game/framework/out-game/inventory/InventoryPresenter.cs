/*
 * Passes each request to the save data, which decides whether it succeeds, and hands the result
 * code back unchanged. The view is redrawn from the record itself after a success, so it needs no
 * knowledge of what was added or taken.
 */
namespace Quillo.OutGame;

/// <summary>Adds to and takes from the inventory, and keeps its view, if there is one, up to date.</summary>
public sealed class InventoryPresenter
{
    private readonly ItemSaveData itemSaveData;
    private readonly InventoryView? inventoryView;

    public InventoryPresenter(ItemSaveData itemSaveData, InventoryView? inventoryView = null)
    {
        this.itemSaveData = itemSaveData;
        this.inventoryView = inventoryView;
        // Draws the stacks that the record already holds.
        inventoryView?.UpdateView(itemSaveData);
    }

    public InventoryFlowResultCode Add(InventoryItemModel model, int amount)
    {
        var result = itemSaveData.FlowInventoryItem(model, amount);
        if (result == InventoryFlowResultCode.Success)
        {
            inventoryView?.UpdateView(itemSaveData);
        }

        return result;
    }

    public InventoryConsumeResultCode Consume(InventoryItemModel model, int amount)
    {
        var result = itemSaveData.TryConsumeInventoryItem(model, amount);
        // A refused request has changed nothing, so there is nothing to redraw.
        if (result == InventoryConsumeResultCode.Success)
        {
            inventoryView?.UpdateView(itemSaveData);
        }

        return result;
    }
}
