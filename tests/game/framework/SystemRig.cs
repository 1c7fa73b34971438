/*
 * Builds a MasterSystem around the given systems and puts an updater on the stage, so that
 * stepping the headless run steps them. Tests talk to the systems through Hub and bring entities
 * in with Spawn or Announce.
 */
namespace Quillo.Tests;

/// <summary>A few systems wired and running on an empty stage, without the rest of the game.</summary>
internal sealed class SystemRig : Headless
{
    public SystemRig(params AGameSystem[] systems)
    {
        ECSDefinition.Init();
        Singleton.instance.resourceData = new ResourcesData();
        Master = new MasterSystem(new GameStat(), canvases: null, systems);
        Stage.Create("Updater").Add(new GameMainUpdater { masterSystem = Master });
    }

    public MasterSystem Master { get; }

    public GameEvent Hub => Master.gameEvent;

    public EntityManager Entities => Master.entityManager;

    public Entity Spawn(params IComponent[] components) =>
        Announce(Stage.Create("Thing").Add(new EntityComponent(components)).ToEntity());

    /// <summary>
    /// Adding an entity to the stage does not raise onSpawnedEntity by itself here, so it is raised
    /// by hand; systems that listen for it learn of the entity this way.
    /// </summary>
    public Entity Announce(Entity entity)
    {
        Hub.onSpawnedEntity?.Invoke(entity);
        return entity;
    }

    public void Retire(Entity entity) => Hub.onRemovedEntity?.Invoke(entity);
}
