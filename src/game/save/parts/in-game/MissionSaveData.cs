namespace Quillo.Core;

/// <summary>Progress of one mission.</summary>
public sealed class MissionSaveData : ASaveRecord
{
    public string? id;
    public int progress;

    /// <summary>The reward has been taken.</summary>
    public bool hasGot;

    public MissionSaveData() { }

    public MissionSaveData(string? id) => this.id = id;

    protected override object ComparedValues => (id, progress);
}
