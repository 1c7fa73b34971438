/// <summary>The view of the quest banner.</summary>
public sealed class QuestUIComponent : Component
{
    public required QuestCanvas questCanvas;
}
