namespace Quillo;

/// <summary>A node at which a graph ends.</summary>
public sealed class ExitNodeData : AGraphNodeData
{
    protected override AGraphNodeData CreateCopyData() => new ExitNodeData();
}
