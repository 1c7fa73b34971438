/*
 * Gives systems typed access to the components of one entity through the fields data1 to data8. A
 * chunk asks its prototype for the mask, which covers the first component alone, and calls
 * CloneModel for a new slot or Init for a reused one. Each arity derives from the one below and
 * its Init calls the base first, so one call fills the fields in order from data1. The fields are
 * a snapshot: a component added to the entity while its view is live does not show up in that
 * view.
 */
namespace Quillo;

/// <summary>A view of every entity that has the first component, whatever else it has or lacks.</summary>
/// <remarks>
/// The further components are companions that the entity's template is expected to supply; the field of one that it
/// lacks holds null.
/// </remarks>
public abstract class ComponentGroup<TSelf, T1> : ComponentGroup
    where TSelf : ComponentGroup, new() where T1 : class, IComponent
{
    /// <summary>
    /// Never null once Init has returned, unlike the later fields, because Require throws when the
    /// component is absent.
    /// </summary>
    public T1 data1 = null!;

    /// <summary>
    /// Sealed, so wider groups match on T1 alone too. An entity with only T1 still gets a view of a
    /// three-component group, with data2 and data3 null. The array is the shared one from
    /// ECSDefinition, so callers must only read it.
    /// </summary>
    public sealed override bool[] GetTargetBits() => ECSDefinition.GetComponentBit<T1>();

    public override void Init(Entity entity) => data1 = entity.Require<T1>();

    /// <summary>
    /// TSelf must be the deriving class itself: the chunk stores what this returns, and GroupWalk
    /// casts each live view to the type under which the chunk is looked up. The entity goes unused
    /// here because CloneModel calls Init next.
    /// </summary>
    public sealed override ComponentGroup CreateInstance(Entity entity) => new TSelf();
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2> : ComponentGroup<TSelf, T1>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
{
    public T2 data2 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        // Assigned even when the component is absent, because a reused view still holds the
        // previous entity's component and the null has to overwrite it. The exclamation mark only
        // quiets the compiler, so code that reads the field must allow for null if templates may
        // omit the component.
        data2 = entity.GetComponent<T2>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3> : ComponentGroup<TSelf, T1, T2>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent
{
    public T3 data3 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        data3 = entity.GetComponent<T3>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3, T4> : ComponentGroup<TSelf, T1, T2, T3>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent where T4 : class, IComponent
{
    public T4 data4 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        data4 = entity.GetComponent<T4>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3, T4, T5> : ComponentGroup<TSelf, T1, T2, T3, T4>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent where T4 : class, IComponent where T5 : class, IComponent
{
    public T5 data5 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        data5 = entity.GetComponent<T5>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3, T4, T5, T6> : ComponentGroup<TSelf, T1, T2, T3, T4, T5>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent where T4 : class, IComponent where T5 : class, IComponent
    where T6 : class, IComponent
{
    public T6 data6 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        data6 = entity.GetComponent<T6>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3, T4, T5, T6, T7> : ComponentGroup<TSelf, T1, T2, T3, T4, T5, T6>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent where T4 : class, IComponent where T5 : class, IComponent
    where T6 : class, IComponent where T7 : class, IComponent
{
    public T7 data7 = null!;

    public override void Init(Entity entity)
    {
        base.Init(entity);
        data7 = entity.GetComponent<T7>()!;
    }
}

/// <inheritdoc/>
public abstract class ComponentGroup<TSelf, T1, T2, T3, T4, T5, T6, T7, T8>
    : ComponentGroup<TSelf, T1, T2, T3, T4, T5, T6, T7>
    where TSelf : ComponentGroup, new() where T1 : class, IComponent where T2 : class, IComponent
    where T3 : class, IComponent where T4 : class, IComponent where T5 : class, IComponent
    where T6 : class, IComponent where T7 : class, IComponent where T8 : class, IComponent
{
    public T8 data8 = null!;

    public override void Init(Entity entity)
    {
        // Fills data1 to data7 through the chain of bases; without this call a reused view would
        // mix two entities.
        base.Init(entity);
        data8 = entity.GetComponent<T8>()!;
    }
}
