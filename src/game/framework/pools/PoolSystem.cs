/*
 * Keeps one pool for entities and one for plain scene objects, each a list of copies per template.
 * A copy stays in its list while in use, and its active flag alone tells whether it is free.
 * Entities are freed through onRemovedEntity, scene objects by whoever deactivates them.
 */
namespace Quillo;

/// <summary>Keeps every copy of a template, and hands out an inactive one before making another.</summary>
public sealed class PoolSystem : AGameSystem
{
    private readonly Dictionary<Template, List<Entity>> pool = [];
    private readonly Dictionary<Template, List<SceneObject>> gameObjectPool = [];

    public override void SetupEvents()
    {
        gameFunction.onSpawnEntityFromPool = OnSpawnEntityFromPool;
        gameFunction.onSpawnGameObjectFromPool = onSpawnGameObjectFromPool;
        gameEvent.onRemovedEntity += OnRemovedEntity;
    }

    private static void OnRemovedEntity(Entity entity) => entity.gameObject.SetActive(false);

    /// <summary>
    /// A destroyed copy is also inactive for good, so it must be ruled out by its own check. It
    /// stays in the list and still counts towards the numbering.
    /// </summary>
    private static bool IsFree(SceneObject copy) => copy is { IsActive: false, IsDestroyed: false };

    /// <summary>
    /// The first request for a template stores its new list, so that copies added by the caller are
    /// found next time.
    /// </summary>
    private static List<T> CopiesOf<T>(Template template, Dictionary<Template, List<T>> pools) =>
        pools.TryGetValue(template, out var copies) ? copies : pools[template] = [];

    /// <summary>
    /// The first copy keeps its name and the third gets "_2".
    /// </summary>
    private static void Number(SceneObject copy, int earlierCopies) =>
        copy.Name += earlierCopies > 0 ? $"_{earlierCopies}" : "";

    /// <summary>A reused entity comes back just as it was left: its place, its values and its listeners.</summary>
    private Entity OnSpawnEntityFromPool(Template<EntityComponent> template)
    {
        var copies = CopiesOf(template, pool);
        if (copies.Find(static copy => IsFree(copy.gameObject)) is { } free)
        {
            free.gameObject.SetActive(true);
            return free;
        }

        var entity = template.Instantiate().ToEntity();
        // Numbered before it joins the list, so that the count covers only earlier copies.
        Number(entity.gameObject, copies.Count);
        copies.Add(entity);
        return entity;
    }

    private SceneObject onSpawnGameObjectFromPool(Template template, SceneObject? parent)
    {
        var copies = CopiesOf(template, gameObjectPool);
        if (copies.Find(IsFree) is { } free)
        {
            // Moved before it is activated, so that it never becomes active under its former
            // parent.
            free.SetParent(parent);
            free.SetActive(true);
            return free;
        }

        var copy = template.Instantiate(parent);
        Number(copy, copies.Count);
        copies.Add(copy);
        return copy;
    }
}
