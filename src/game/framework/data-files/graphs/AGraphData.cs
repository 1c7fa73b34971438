namespace Quillo;

/// <summary>The nodes of a graph, in order.</summary>
public abstract class AGraphData
{
    public List<AGraphNodeData> nodes = [];
}
