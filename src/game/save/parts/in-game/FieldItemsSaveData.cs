namespace Quillo.Core;

/// <summary>The timed effects of field items.</summary>
public sealed class FieldItemsSaveData : ASaveRecord
{
    public List<FieldItemSaveData> items = [];

    protected override object ComparedValues => InOrder(items);
}
