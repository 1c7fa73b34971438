namespace Quillo;

/// <summary>A node of a graph, with the edges that leave it.</summary>
public abstract class AGraphNodeData
{
    /// <summary>Where an authoring tool draws the node.</summary>
    public Vector2 position;

    public List<GraphEdgeData> edges = [];

    public AGraphNodeData CreateCopy()
    {
        var copy = CreateCopyData();
        copy.position = position;
        copy.edges = edges.ConvertAll(edge => new GraphEdgeData { nextID = edge.nextID });
        return copy;
    }

    /// <summary>A new node of the same kind.</summary>
    protected abstract AGraphNodeData CreateCopyData();
}
