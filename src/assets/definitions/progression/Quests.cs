namespace Quillo.Assets;

/// <summary>Makes quest chains out of the steps in <see cref="Quest"/>.</summary>
public static class Quests
{
    /// <summary>Names the quests after the chain and their place in it, which is how a save knows them.</summary>
    public static FloorQuestImplementations Chain(string name, params TutorialQuestDefinition[] quests)
    {
        foreach (var (index, quest) in quests.Index())
        {
            quest.id = $"{name}_quest_{index + 1}";
        }

        return new FloorQuestImplementations { questLists = [.. quests] };
    }
}
