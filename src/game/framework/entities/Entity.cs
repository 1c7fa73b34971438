using System.Diagnostics.CodeAnalysis;

namespace Quillo;

/// <summary>A scene object together with its components, which it gains and never loses.</summary>
public sealed class Entity(SceneObject sceneObject)
{
    public readonly SceneObject gameObject = sceneObject;

    /// <summary>Indexed by component id.</summary>
    public readonly IComponent?[] components = new IComponent[ECSDefinition.ComponentCount];

    /// <summary>For each group type, the slot of this entity's view; kept after removal.</summary>
    public readonly int[] groupIds = new int[ECSDefinition.ComponentGroupCount];

    /// <summary>The union of the components' masks.</summary>
    public readonly bool[] bits = new bool[ECSDefinition.ComponentCount];

    /// <summary>The scene object, where its place in the world is what matters.</summary>
    public SceneObject transform => gameObject;

    /// <summary>The behaviour that the entity was made from.</summary>
    public EntityComponent SceneComponent =>
        gameObject.Get<EntityComponent>() ?? throw new InvalidOperationException($"\"{gameObject}\" is no entity.");

    /// <summary>Adds a component, in place of any earlier one of its type.</summary>
    public void AddComponent(IComponent component)
    {
        var id = ECSDefinition.GetComponentId(component.GetType());
        components[id] = component;
        bits[id] = true;
    }

    public bool HasComponents(bool[] targetbits)
    {
        for (var id = 0; id < targetbits.Length; id++)
        {
            if (targetbits[id] && !bits[id])
            {
                return false;
            }
        }

        return true;
    }

    public T? GetComponent<T>() where T : class, IComponent => (T?)components[ECSDefinition.GetComponentId<T>()];

    public bool TryGetComponent<T>([NotNullWhen(true)] out T? target) where T : class, IComponent
    {
        target = GetComponent<T>();
        return target is not null;
    }

    /// <summary>A component that the entity's template must have.</summary>
    public T Require<T>() where T : class, IComponent =>
        GetComponent<T>() ?? throw new InvalidOperationException($"\"{gameObject.Name}\" has no {typeof(T).Name}.");
}
