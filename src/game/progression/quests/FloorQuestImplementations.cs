namespace Quillo.OutGame;

/// <summary>The quest chain of one floor, in order.</summary>
public sealed class FloorQuestImplementations
{
    public List<TutorialQuestDefinition> questLists = [];

    /// <summary>The position of the quest at which a floor's saved chain stands.</summary>
    public int CurrentPosition(QuestSaveData saveData)
    {
        if (PositionOf(saveData.currentQuestID) is >= 0 and var current)
        {
            return current;
        }

        var lastCleared = saveData.clearedQuestIDs.Select(PositionOf).LastOrDefault(position => position >= 0, -1);
        return Math.Min(lastCleared + 1, questLists.Count - 1);
    }

    private int PositionOf(string? id) => questLists.FindIndex(quest => quest.id == id);
}
