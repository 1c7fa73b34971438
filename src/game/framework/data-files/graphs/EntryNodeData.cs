namespace Quillo;

/// <summary>The node at which a graph begins.</summary>
public sealed class EntryNodeData : AGraphNodeData
{
    protected override AGraphNodeData CreateCopyData() => new EntryNodeData();
}
