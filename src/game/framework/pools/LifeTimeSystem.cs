/*
 * Counts time on each entity that has a lifetime and raises onRemovedEntity once the limit is
 * reached. The pool answers that event by deactivating the entity.
 */
namespace Quillo;

/// <summary>Retires the entities whose lifetime is up.</summary>
public sealed class LifeTimeSystem : AGameSystem, IUpdateSystem
{
    public override void SetupEvents() => gameEvent.onSpawnedEntity += SpawnEntity;

    public void OnUpdate(float deltaTime)
    {
        foreach (var group in entityManager.EachIncludingNew<LifeTimeGroup>())
        {
            Iterate(group, deltaTime);
        }
    }

    /// <summary>
    /// A pooled entity returns with its old values, so a spent count would retire it again at once.
    /// </summary>
    private static void SpawnEntity(Entity entity) => entity.GetComponent<LifeTimeComponent>()?.timeCount = 0;

    private void Iterate(LifeTimeGroup group, float deltaTime)
    {
        var life = group.lifeTimeComponent;
        // A disabled lifetime keeps its count and resumes from there.
        if (!life.enabled)
        {
            return;
        }

        life.timeCount += deltaTime;
        if (life.timeCount >= life.lifetime)
        {
            gameEvent.onRemovedEntity?.Invoke(life.owner);
        }
    }
}
