namespace Quillo;

/// <summary>All views of one group type. A new entity takes the slot that was freed last.</summary>
public sealed class ComponentChunk(ComponentGroup groupModel, int slotID)
{
    public readonly int groupSlotID = slotID;
    public readonly bool[] bits = groupModel.GetTargetBits();

    /// <summary>The prototype of the views, which is never in play itself.</summary>
    public readonly ComponentGroup model = groupModel;

    public readonly List<ComponentGroup> groups = [];

    /// <summary>The free slots, as a stack.</summary>
    public readonly List<int> bannedIndex = [];

    public bool IsTarget(Entity entity) => entity.HasComponents(bits);

    public int GetEntityNumbers() => groups.Count - bannedIndex.Count;

    /// <summary>Gives a matching entity a view, unless it has a live one already.</summary>
    public void AddEntity(Entity entity)
    {
        if (!IsTarget(entity) || Holds(entity))
        {
            return;
        }

        var slot = groups.Count;
        if (bannedIndex.Count > 0)
        {
            slot = bannedIndex[^1];
            bannedIndex.RemoveAt(bannedIndex.Count - 1);
            groups[slot].Init(entity);
        }
        else
        {
            groups.Add(model.CloneModel(entity));
        }

        groups[slot].entity = entity;
        groups[slot].isActivated = true;
        entity.groupIds[groupSlotID] = slot;
    }

    /// <summary>Frees the entity's slot. One retired twice cannot free a slot that has passed to another.</summary>
    public void RemoveEntity(Entity entity)
    {
        if (Holds(entity))
        {
            var slot = entity.groupIds[groupSlotID];
            groups[slot].isActivated = false;
            bannedIndex.Add(slot);
        }
    }

    public void OnDestroy()
    {
        groups.Clear();
        bannedIndex.Clear();
    }

    /// <summary>The live views in the slots that exist now.</summary>
    public GroupWalk<T> Each<T>() where T : ComponentGroup => new(groups, groups.Count);

    /// <summary>The live views, with those that are appended during the walk.</summary>
    public GroupWalk<T> EachIncludingNew<T>() where T : ComponentGroup => new(groups, int.MaxValue);

    public void Iterate<T>(Action<T> callback) where T : ComponentGroup
    {
        foreach (var view in Each<T>())
        {
            callback(view);
        }
    }

    /// <summary>Unlike the other two forms, this one also visits the views that its callback appends.</summary>
    public void Iterate<T>(Action<T, float> callback, float deltaTime) where T : ComponentGroup
    {
        foreach (var view in EachIncludingNew<T>())
        {
            callback(view, deltaTime);
        }
    }

    public void Iterate<T, TValue>(Action<T, TValue> callback, TValue value) where T : ComponentGroup
    {
        foreach (var view in Each<T>())
        {
            callback(view, value);
        }
    }

    /// <summary>Walks until the callback answers false.</summary>
    public void IterateIf<T>(Func<T, bool> callback) where T : ComponentGroup
    {
        foreach (var view in EachIncludingNew<T>())
        {
            if (!callback(view))
            {
                return;
            }
        }
    }

    public List<Entity> GetEntityCloseToPoint(Vector3 position, float distance)
    {
        List<Entity> close = [];
        foreach (var view in Each<ComponentGroup>())
        {
            if (Vector3.DistanceSquared(view.entity.transform.Position, position) <= distance * distance)
            {
                close.Add(view.entity);
            }
        }

        return close;
    }

    public Entity? GetClosestEntityToPoint(Vector3 position)
    {
        Entity? closest = null;
        var best = float.PositiveInfinity;
        foreach (var view in Each<ComponentGroup>())
        {
            var distance = Vector3.DistanceSquared(view.entity.transform.Position, position);
            if (distance < best)
            {
                (closest, best) = (view.entity, distance);
            }
        }

        return closest;
    }

    public Entity? GetFirstEntity(Func<Entity, bool>? predicate = null)
    {
        foreach (var view in Each<ComponentGroup>())
        {
            if (predicate is null || predicate(view.entity))
            {
                return view.entity;
            }
        }

        return null;
    }

    private bool Holds(Entity entity)
    {
        var slot = entity.groupIds[groupSlotID];
        return slot < groups.Count && groups[slot].isActivated && groups[slot].entity == entity;
    }
}
