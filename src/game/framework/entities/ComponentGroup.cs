namespace Quillo;

/// <summary>A typed view of one entity, which is reused for another entity after that one is removed.</summary>
public abstract class ComponentGroup
{
    /// <summary>Set by the chunk before any walk reaches the view.</summary>
    public Entity entity = null!;

    /// <summary>Whether the entity is in play.</summary>
    public bool isActivated = true;

    /// <summary>The mask that an entity must contain to get a view of this type.</summary>
    public abstract bool[] GetTargetBits();

    /// <summary>Fills the view's data from an entity.</summary>
    public abstract void Init(Entity entity);

    /// <summary>A new, empty view of the same type.</summary>
    public abstract ComponentGroup CreateInstance(Entity entity);

    public ComponentGroup CloneModel(Entity entity)
    {
        var view = CreateInstance(entity);
        view.Init(entity);
        return view;
    }
}
