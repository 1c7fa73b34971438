namespace Quillo.Core;

/// <summary>The levels bought of one upgrade type.</summary>
public sealed class UpgradeSaveData : ASaveRecord
{
    public string? id;
    public int level;

    public UpgradeSaveData() { }

    public UpgradeSaveData(string? id) => this.id = id;

    protected override object ComparedValues => (id, level);
}
