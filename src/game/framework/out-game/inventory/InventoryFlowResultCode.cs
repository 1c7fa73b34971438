namespace Quillo.OutGame;

/// <summary>The outcome of adding to the inventory.</summary>
public enum InventoryFlowResultCode
{
    Success,
    InventoryFull,
}
