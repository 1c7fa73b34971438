namespace Quillo.OutGame;

/// <summary>A list of quests that belongs to no floor.</summary>
public sealed class TutorialQuestImplementations
{
    public List<TutorialQuestDefinition> questLists = [];
}
