/// <summary>The view of the missions button and window.</summary>
public sealed class MissionUIComponent : Component
{
    public required MissionCanvas canvas;
}
