namespace Quillo.Assets;

/// <summary>What sets one floor apart from the others of its island.</summary>
/// <param name="Quota">The coal that clears the floor.</param>
public sealed record FloorPlan(string Name, int Quota, FloorMap Map)
{
    public List<FloorGiftThreshold.Gift> Gifts { get; init; } = [];
    public FloorQuestImplementations Quests { get; init; } = new();

    /// <summary>The quests once the island has been levelled up, if they differ.</summary>
    public FloorQuestImplementations? LaterQuests { get; init; }
}
