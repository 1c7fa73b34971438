/// <summary>
/// Makes new luggage in the storages that have a spawner, one piece per interval of the storage's level while there
/// is a free slot. The game scene does not run it.
/// </summary>
public sealed class BuggageSpawnerSystem : AGameSystem, IUpdateSystem
{
    /// <summary>Where a new piece waits out of sight until its storage places it.</summary>
    private static readonly Vector3 OutOfSight = new(0, -100000, 0);

    /// <summary>
    /// The interval is kept on the spawner and not read from the level each frame, so an upgrade
    /// has to copy it over again.
    /// </summary>
    public override void SetupEvents() => gameEvent.onUpgradedStorage += RenewSpawnComponent;

    public override void SystemSetupBeforeStart() =>
        entityManager.Foreach<BuggageSpawnerGroup>(spawner => Renew(spawner.data1, spawner.data2));

    public void OnUpdate(float deltaTime) =>
        entityManager.Foreach<BuggageSpawnerGroup>(Iterate, deltaTime);

    private void RenewSpawnComponent(StorageComponent storage)
    {
        // Storages without a spawner raise the same upgrade event and are passed over here.
        if (storage.owner.GetComponent<BuggageSpawnerComponent>() is { } spawner)
        {
            Renew(spawner, storage);
        }
    }

    private static void Renew(BuggageSpawnerComponent spawner, StorageComponent storage)
    {
        // The level is used directly as an index, so level 2 needs at least three entries. Beyond
        // the end of the list the spawner keeps the interval it had.
        if (storage.storageType.levelInfos.Count > storage.storageLevel)
        {
            spawner.spawnInterval = storage.storageType.levelInfos[storage.storageLevel].spawnInterval;
        }

        // The count restarts even when the interval stays the same, so a piece that was nearly due
        // waits a whole interval again.
        spawner.spawnCounter = 0;
    }

    private void Iterate(BuggageSpawnerGroup group, float deltaTime)
    {
        var (spawner, storage) = (group.data1, group.data2);
        // At level 0 no time is counted, so nothing is saved up for the moment the storage reaches
        // level 1.
        if (storage.storageLevel <= 0)
        {
            return;
        }

        // Time goes on counting while the storage is full, so a slot that frees up after the
        // interval has passed is filled on the next update.
        spawner.spawnCounter += deltaTime;
        if (spawner.spawnCounter >= spawner.spawnInterval && storage.FreeSlots > 0)
        {
            // Setting zero drops the overshoot: with an interval of 3, a count of 2.9 and a frame
            // of 0.2, a piece comes at 3.1 and the extra 0.1 is lost. A long frame therefore
            // yields one piece, not several.
            spawner.spawnCounter = 0;
            Spawn(spawner.spawnType, storage);
        }
    }

    private void Spawn(BuggageType kind, StorageComponent storage)
    {
        if (Resources.buggagePrefab is not { } template)
        {
            Log.Info("[BuggageSpawnerSystem] there is no luggage template to spawn from.");
            return;
        }

        var entity = gameFunction.onSpawnEntityFromPool(template);
        var piece = entity.Require<BuggageComponent>();
        foreach (var look in new[] { piece.renderer, piece.meshFilter })
        {
            look?.Mesh = kind.mesh;
            look?.Material = kind.material;
        }

        entity.transform.Position = OutOfSight;
        piece.renderer?.SceneObject.LocalScale = kind.rendererScale;
        piece.collider.SceneObject.LocalScale = kind.colliderScale;
        piece.buggageType = kind;
        var move = entity.Require<MoveComponent>();
        move.enable = false;
        move.rigidbody.Mass = kind.mass;
        (piece.bringingHolders, piece.bringingPicmans, piece.bringingPicmansMove) = ([], [], []);
        piece.state = BuggageComponent.State.Idle;
        // The kind's power is multiplied by the level's, so 3 at a level of 2 gives 6. It is set
        // before the storage and the spawn event receive the piece.
        piece.fixedPricePower = kind.pricePower * LevelPricePower(storage);
        storage.storageEffectFunc?.OnPutBuggage(storage, piece, null, gameEvent);
        gameEvent.onSpawnedEntity?.Invoke(entity);
    }

    /// <summary>
    /// A level without an entry counts as 1, which leaves the kind's own power unchanged.
    /// </summary>
    private static int LevelPricePower(StorageComponent storage) =>
        storage.storageType.levelInfos.Count > storage.storageLevel ? storage.storageType.levelInfos[storage.storageLevel].pricePower : 1;
}
