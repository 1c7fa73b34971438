namespace Quillo.OutGame;

/// <summary>The outcome of taking from the inventory.</summary>
public enum InventoryConsumeResultCode
{
    Success,
    NotEnoughItem,
}
