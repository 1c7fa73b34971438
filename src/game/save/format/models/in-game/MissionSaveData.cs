namespace SaveDataModels.v6;

/// <summary>One mission, as stored.</summary>
public sealed class MissionSaveData
{
    public required string? id;

    [NeverNegative]
    public int progress;

    public bool hasGot;
}
