namespace SaveDataModels.v1;

/// <summary>The current missions, before their rewards were recorded.</summary>
public sealed class PeriodicalQuestsSaveData
{
    public List<PeriodicalQuestSaveData> daily = [];
    public List<PeriodicalQuestSaveData> weekly = [];
}
