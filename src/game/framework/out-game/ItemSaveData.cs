/*
 * Holds two lists of amounts keyed by model, in which a missing entry reads as zero. The currency
 * and inventory presenters change them through the methods here and then refresh their views.
 * Refused requests are reported by the return value and leave the amounts as they were.
 */
namespace Quillo.OutGame;

/// <summary>The currencies and inventory of one run: a save part that no file stores.</summary>
public sealed class ItemSaveData : ISaveData
{
    public readonly SerializableDictionary<CurrencyModel, int> currencies = new();
    public readonly SerializableDictionary<InventoryItemModel, int> inventoryItems = new();

    public int GetCurrencyCount(CurrencyModel model) => currencies.GetElementKey(model)?.value ?? 0;

    public int GetInventoryItemCount(InventoryItemModel model) => inventoryItems.GetElementKey(model)?.value ?? 0;

    /// <summary>
    /// A currency without an entry compares as null, which is never enough, so even an amount of 0
    /// is refused until the first FlowCurrency.
    /// </summary>
    public bool CanConsumeCurrency(CurrencyModel model, int amount) => currencies.GetElementKey(model)?.value >= amount;

    public bool TryConsumeCurrency(CurrencyModel model, int amount)
    {
        if (!CanConsumeCurrency(model, amount))
        {
            return false;
        }

        FlowCurrency(model, -amount);
        return true;
    }

    public void FlowCurrency(CurrencyModel model, int amount) =>
        currencies.SetElement(model, GetCurrencyCount(model) + amount);

    /// <summary>Adds to a stack unless that overfills it. A first stack may be of any size.</summary>
    public InventoryFlowResultCode FlowInventoryItem(InventoryItemModel model, int amount)
    {
        // Summed as a long, so that 2147483647 + 1 exceeds the limit instead of wrapping to a
        // negative number that would pass. The cast back below loses nothing: the total is either
        // a first amount or at most maxCount.
        var total = (long)GetInventoryItemCount(model) + amount;
        if (inventoryItems.ContainsKey(model) && total > model.maxCount)
        {
            return InventoryFlowResultCode.InventoryFull;
        }

        inventoryItems.SetElement(model, (int)total);
        return InventoryFlowResultCode.Success;
    }

    public InventoryConsumeResultCode TryConsumeInventoryItem(InventoryItemModel model, int amount)
    {
        if (inventoryItems.GetElementKey(model) is not { } stack || stack.value < amount)
        {
            return InventoryConsumeResultCode.NotEnoughItem;
        }

        stack.value -= amount;
        if (stack.value == 0)
        {
            // An emptied stack leaves the list, so ForEach stops reporting it and the next grant
            // counts as a first stack again.
            inventoryItems.RemoveKey(model);
        }

        return InventoryConsumeResultCode.Success;
    }

    public void ForEach(Action<CurrencyModel, int> callback) =>
        currencies.elementList.ForEach(element => callback(element.key, element.value));

    public void ForEach(Action<InventoryItemModel, int> callback) =>
        inventoryItems.elementList.ForEach(element => callback(element.key, element.value));
}
