namespace Quillo.Core;

/// <summary>Progress in the collection book.</summary>
public sealed class CollectionSaveData : ASaveRecord
{
    public List<CollectionItemSaveData> items = [];

    protected override object ComparedValues => InOrder(items);
}
