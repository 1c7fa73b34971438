/// <summary>A list of collection items: what a chest can hold, or all that a holder knows.</summary>
public sealed class CollectionDatabase
{
    public List<CollectionItem> items = [];

    public IReadOnlyList<CollectionItem> Items => items;

    public CollectionItem Draw() => items[items.GetRandomIndex()];
}
