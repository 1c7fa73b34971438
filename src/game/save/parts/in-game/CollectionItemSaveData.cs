namespace Quillo.Core;

/// <summary>Progress of one collection item.</summary>
public sealed class CollectionItemSaveData : ASaveRecord
{
    public string? id;
    public int level;

    /// <summary>Pieces collected toward the next level.</summary>
    public int currentCount;

    public CollectionItemSaveData() { }

    public CollectionItemSaveData(string? id, int level, int currentCount)
    {
        this.id = id;
        this.level = level;
        this.currentCount = currentCount;
    }

    protected override object ComparedValues => (id, level, currentCount);
}
