namespace Quillo.Debugger;

/// <summary>Keeps the remote master-data container alive in the scene that outlives every other.</summary>
public sealed class RemoteMasterDataContainerBehaviour : Behaviour
{
    public RemoteMasterDataContainer? container;

    public void SetContainer(RemoteMasterDataContainer container) => this.container = container;
}
