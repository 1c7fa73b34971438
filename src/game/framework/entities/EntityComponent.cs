using System.Diagnostics.CodeAnalysis;

namespace Quillo.Common;

/// <summary>Carries the authored components of a scene object and makes an entity of them on first use.</summary>
public sealed class EntityComponent(params IEnumerable<IComponent> authored) : Behaviour
{
    public readonly List<IComponent> components = [.. authored];

    public Entity? owner { get; private set; }

    /// <summary>This object's one entity. Announcing it is up to the caller.</summary>
    public Entity ToEntity()
    {
        if (owner is not null)
        {
            return owner;
        }

        owner = new Entity(SceneObject);
        foreach (var component in components)
        {
            owner.AddComponent(component);
            component.owner = owner;
        }

        return owner;
    }

    /// <summary>Finds an authored component without making the entity.</summary>
    public bool TryGetComponentRaw<T>([NotNullWhen(true)] out T? foundComponent) where T : class
    {
        foundComponent = components.Find(static component => component is T) as T;
        return foundComponent is not null;
    }
}
