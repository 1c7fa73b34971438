namespace Quillo;

/// <summary>A piece of plain data on an entity.</summary>
public interface IComponent
{
    Entity owner { get; set; }
}
