/*
 * Routes entities and queries to the chunks. Spawn and removal events offer the entity to every
 * chunk, and each decides for itself whether it matches or holds it; the generic queries go to the
 * single chunk whose slot belongs to the group type. ECSDefinition.Init must run before
 * construction, since the slot count and the prototypes come from its tables.
 */
namespace Quillo;

/// <summary>The entities of one game scene, kept as one chunk of views for each group type.</summary>
public sealed class EntityManager
{
    public readonly int groupNumbers = ECSDefinition.ComponentGroupCount;

    /// <summary>Indexed by group slot.</summary>
    public readonly ComponentChunk[] componentChunks;

    public EntityManager(GameEvent gameEvent)
    {
        componentChunks = new ComponentChunk[groupNumbers];
        foreach (var (type, slot) in ECSDefinition.GroupSlots)
        {
            // The slots are numbered from 0 without gaps, so this loop leaves no array element
            // empty. The created group serves only as the chunk's prototype.
            componentChunks[slot] = new ComponentChunk(SubClassGetter.Create<ComponentGroup>(type), slot);
        }

        gameEvent.onSpawnedEntity += AddEntity;
        gameEvent.onRemovedEntity += RemoveEntity;
    }

    public void AddEntity(Entity entity)
    {
        foreach (var chunk in componentChunks)
        {
            chunk.AddEntity(entity);
        }
    }

    public void RemoveEntity(Entity entity)
    {
        foreach (var chunk in componentChunks)
        {
            chunk.RemoveEntity(entity);
        }
    }

    public void OnDestroy()
    {
        foreach (var chunk in componentChunks)
        {
            chunk.OnDestroy();
        }
    }

    /// <inheritdoc cref="ComponentChunk.Each{T}"/>
    public GroupWalk<T> Each<T>() where T : ComponentGroup => ChunkOf<T>().Each<T>();

    /// <inheritdoc cref="ComponentChunk.EachIncludingNew{T}"/>
    public GroupWalk<T> EachIncludingNew<T>() where T : ComponentGroup => ChunkOf<T>().EachIncludingNew<T>();

    /// <summary>
    /// Views appended by the callback are skipped, but a new entity that takes a freed slot further
    /// on is visited. With five slots and slot 3 free, a spawn during the visit to slot 1 is still
    /// reached.
    /// </summary>
    public void Foreach<T>(Action<T> callback) where T : ComponentGroup => ChunkOf<T>().Iterate(callback);

    /// <inheritdoc cref="ComponentChunk.Iterate{T}(Action{T, float}, float)"/>
    public void Foreach<T>(Action<T, float> callback, float deltaTime) where T : ComponentGroup =>
        ChunkOf<T>().Iterate<T>(callback, deltaTime);

    public void Foreach<T, TValue>(Action<T, TValue> callback, TValue value) where T : ComponentGroup =>
        ChunkOf<T>().Iterate<T, TValue>(callback, value);

    public Entity? GetFirst<T>(Func<Entity, bool>? predicate = null) where T : ComponentGroup =>
        ChunkOf<T>().GetFirstEntity(predicate);

    /// <summary>
    /// Null when the group has no live view; at equal distances the lower slot wins.
    /// </summary>
    public Entity? GetClosestEntityToPoint<T>(Vector3 position) where T : ComponentGroup =>
        ChunkOf<T>().GetClosestEntityToPoint(position);

    public List<Entity> GetEntitiesCloseToPoint<T>(Vector3 position, float distance) where T : ComponentGroup =>
        ChunkOf<T>().GetEntityCloseToPoint(position, distance);

    public int GetEntityNumbers<T>() where T : ComponentGroup => ChunkOf<T>().GetEntityNumbers();

    /// <summary>
    /// Looks up the exact type, so a base class such as ComponentGroup itself throws instead of
    /// matching its subclasses.
    /// </summary>
    private ComponentChunk ChunkOf<T>() => componentChunks[ECSDefinition.GetComponentGroupIDSlot(typeof(T))];
}
