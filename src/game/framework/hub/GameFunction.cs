namespace Quillo;

/// <summary>The two entry points of the pools, which <see cref="PoolSystem"/> answers.</summary>
public sealed class GameFunction
{
    /// <summary>A free or new copy of a template as an entity, which the caller then announces.</summary>
    public Func<Template<EntityComponent>, Entity> onSpawnEntityFromPool = null!;

    /// <summary>A free or new copy of a template, under a parent. Deactivating the copy frees it.</summary>
    public Func<Template, SceneObject?, SceneObject> onSpawnGameObjectFromPool = null!;
}
