namespace Quillo.OutGame;

/// <summary>An item that stacks in the inventory, which lasts for one run.</summary>
public sealed class InventoryItemModel : AItemModel, IItemCountable
{
    public int maxCount { get; init; } = int.MaxValue;

    public string GetCountText(int amount) => amount.ToString();
}
