/// <summary>A work spot beside a stone. Its three lists hold the same miners, index for index.</summary>
public sealed class MinionAssignPointComponent : Component
{
    public List<NaturalResourceCollectorComponent> collectors = [];
    public List<PicManComponent> collectMinions = [];
    public List<MoveComponent> collectMinionMoves = [];
    public int maxAssignCount = 1;

    /// <summary>How many more miners the spot takes.</summary>
    public int Room => maxAssignCount - collectors.Count;
}
