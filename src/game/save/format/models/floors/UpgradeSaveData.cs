namespace SaveDataModels.v6;

/// <summary>The levels of one upgrade type, as stored.</summary>
public sealed class UpgradeSaveData
{
    public required string? id;

    [NeverNegative]
    public int level;
}
