/// <summary>Lets the player or a miner carry luggage.</summary>
public sealed class BuggageHolderComponent : Component
{
    public bool canGetFromStorage = true;

    /// <summary>How many pieces the carrier takes for itself.</summary>
    public int maxStockBuggage = 1;

    public List<BuggageComponent> stockingBuggages = [];

    /// <summary>Where a carried piece sits.</summary>
    public required SceneObject stockingPoint;

    public required ColliderTriggerListener listener;

    public bool HasRoom => stockingBuggages.Count < maxStockBuggage;
}
