namespace Quillo;

/// <summary>The usual base of components, which supplies the owner.</summary>
public abstract class Component : IComponent
{
    /// <summary>Set when the object becomes an entity, before any system sees the component.</summary>
    public Entity owner { get; set; } = null!;
}
