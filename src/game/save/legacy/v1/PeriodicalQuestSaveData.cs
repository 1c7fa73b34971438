namespace SaveDataModels.v1;

/// <summary>Progress of one mission.</summary>
public sealed class PeriodicalQuestSaveData
{
    public string? id;
    public int progress;
}
