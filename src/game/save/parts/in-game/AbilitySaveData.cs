namespace Quillo.Core;

/// <summary>What has been bought of one ability.</summary>
public sealed class AbilitySaveData : ASaveRecord
{
    public string? id;

    /// <summary>The sum of the effect values bought.</summary>
    public int currentBuff;

    public AbilitySaveData() { }

    public AbilitySaveData(string? id, int currentBuff)
    {
        this.id = id;
        this.currentBuff = currentBuff;
    }

    protected override object ComparedValues => (id, currentBuff);
}
