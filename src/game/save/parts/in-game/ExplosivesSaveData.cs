/*
 * Wraps the list of explosive records, which ComparedValues passes through InOrder.
 */
namespace Quillo.Core;

/// <summary>The explosives in stock.</summary>
public sealed class ExplosivesSaveData : ASaveRecord
{
    public List<ExplosiveItemSaveData> items = [];

    protected override object ComparedValues => InOrder(items);
}
