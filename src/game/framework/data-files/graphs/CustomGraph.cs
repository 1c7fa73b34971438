namespace Quillo;

/// <summary>An asset that holds a graph of nodes.</summary>
public abstract class CustomGraph;

/// <summary>An asset that holds a graph of type <typeparamref name="T"/>.</summary>
public class CustomGraph<T> : CustomGraph where T : AGraphData, new()
{
    public T graph = new();

    /// <summary>A copy that shares no node or edge with the asset.</summary>
    public T CopyGraph() => new() { nodes = graph.nodes.ConvertAll(node => node.CreateCopy()) };
}
