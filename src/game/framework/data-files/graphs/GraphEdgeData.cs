namespace Quillo;

/// <summary>An edge of a graph, which names the node that it leads to.</summary>
public sealed class GraphEdgeData
{
    public int nextID;
}
