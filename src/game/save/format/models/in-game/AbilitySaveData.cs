namespace SaveDataModels.v6;

/// <summary>One ability, as stored.</summary>
public sealed class AbilitySaveData
{
    public string? id;
    public int currentBuff;
}
