namespace SaveDataModels.v6;

/// <summary>One mission, as stored.</summary>
public sealed class MissionSaveData
{
    public string? id;
    public int progress;
    public bool hasGot;
}
