namespace Quillo.Core;

/// <summary>The stock of one kind of explosive.</summary>
public sealed class ExplosiveItemSaveData : ASaveRecord
{
    public string? id;
    public int count;

    public ExplosiveItemSaveData() { }

    public ExplosiveItemSaveData(string? id) => this.id = id;

    protected override object ComparedValues => (id, count);
}
