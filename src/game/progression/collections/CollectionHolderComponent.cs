/// <summary>The player's collection.</summary>
public sealed class CollectionHolderComponent : Component
{
    public required CollectionDatabase collectionDatabase;

    /// <summary>The owned items, in the order in which they were found.</summary>
    public List<CollectionItem> items = [];

    public bool HasUpgradableItem => items.Exists(item => item.CanUpgrade());
}
