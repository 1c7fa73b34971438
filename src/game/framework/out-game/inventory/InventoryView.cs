/*
 * UpdateView brings the cells in line with the record in two passes: the first refreshes or
 * removes the existing cells, the second adds cells for models that have none. Cells that remain
 * are reused.
 */
namespace Quillo.OutGame;

/// <summary>A grid with one cell for each stack of the inventory.</summary>
public sealed class InventoryView : Behaviour
{
    public required GridLayout gridLayoutGroup;
    public required Template<InventoryItemView> inventoryItemViewBase;

    private readonly List<(InventoryItemModel model, InventoryItemView view)> inventoryViewInstances = [];

    public void UpdateView(ItemSaveData items)
    {
        // Walks backwards, because RemoveAt shifts only the later entries, which have already been
        // visited.
        for (var i = inventoryViewInstances.Count - 1; i >= 0; i--)
        {
            var (model, view) = inventoryViewInstances[i];
            // A model whose stack was removed from the record counts as 0 and so loses its cell.
            if (items.GetInventoryItemCount(model) is var count and > 0)
            {
                view.Show(model, count);
            }
            else
            {
                view.SceneObject.Destroy();
                inventoryViewInstances.RemoveAt(i);
            }
        }

        items.ForEach(AddIfNew);
    }

    private void AddIfNew(InventoryItemModel model, int count)
    {
        if (!inventoryViewInstances.Exists(instance => instance.model == model))
        {
            var view = inventoryItemViewBase.Instantiate(gridLayoutGroup.SceneObject);
            view.SceneObject.SetActive(true);
            view.Show(model, count);
            inventoryViewInstances.Add((model, view));
        }
    }
}
