namespace SaveDataModels.v6;

/// <summary>One ability, as stored.</summary>
public sealed class AbilitySaveData
{
    public required string? id;
    public int currentBuff;
}
