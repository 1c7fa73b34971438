namespace SaveDataModels.v6;

/// <summary>A floor's quests, as stored.</summary>
public sealed class QuestSaveData
{
    public List<string> clearedQuestIDs = [];
    public string? currentQuestID;

    [NeverNegative]
    public int currentQuestProgress;
}
