/*
 * Records a floor's quest progress; InOrder makes separately loaded records compare cleared quests
 * by content, not list identity.
 */
namespace Quillo.Core;

/// <summary>Progress in one floor's tutorial quests.</summary>
public sealed class QuestSaveData : ASaveRecord
{
    public List<string> clearedQuestIDs = [];
    public string? currentQuestID;
    public int currentQuestProgress;

    protected override object ComparedValues => (InOrder(clearedQuestIDs), currentQuestID, currentQuestProgress);
}
