/// <summary>The view of the drill bar.</summary>
public sealed class DrillBarUIManagerComponent : Component
{
    public required DrillBarCanvas canvas;
}
