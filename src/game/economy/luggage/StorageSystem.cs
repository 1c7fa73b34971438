/// <summary>Gives each storage the look of its level, and keeps its conveyor running.</summary>
public sealed class StorageSystem : AGameSystem, IUpdateSystem
{
    public override void SetupEvents() => gameEvent.onUpgradedStorage += RenewStorageRenderer;

    public override void SystemSetupBeforeStart() =>
        entityManager.Foreach<StorageGroup>(storage => SetupStorage(storage.data1));

    public void OnUpdate(float deltaTime)
    {
        foreach (var storage in entityManager.EachIncludingNew<StorageGroup>())
        {
            (storage.data1.storageEffectFunc as IUpdatableStorageEffectFuncs)?.OnUpdate(storage.data1, gameEvent, deltaTime);
        }
    }

    private void RenewStorageRenderer(StorageComponent storage)
    {
        // The old look has to go first, because ShowLook overwrites the only reference to it held
        // here.
        if (storage.rendererPrefab is { } look)
        {
            gameEvent.onRemovedEntity?.Invoke(look.ToEntity());
        }

        // SetupStorage stores a look only if the level has a template. Without this reset, a level
        // with none would keep pointing at the removed look, and the next upgrade would remove it
        // again.
        storage.rendererPrefab = null;
        SetupStorage(storage);
    }

    private void SetupStorage(StorageComponent storage)
    {
        storage.listener.owner = storage.owner;
        if (storage.storageType.levelInfos.Count == 0)
        {
            return;
        }

        // The collider is only switched on here; at level 0 it keeps whatever setting it had.
        if (storage.storageLevel > 0)
        {
            storage.collider.Enabled = true;
        }

        // The level is the index, so level 2 reads the third entry and the list must reach that
        // far.
        var template = storage.storageType.levelInfos[storage.storageLevel].rendererPrefab;
        storage.rendererParent.SetActive(template is not null);
        if (template is not null)
        {
            ShowLook(storage, gameFunction.onSpawnEntityFromPool(template));
        }
    }

    private void ShowLook(StorageComponent storage, Entity look)
    {
        storage.rendererPrefab = look.SceneComponent;
        gameEvent.onSpawnedEntity?.Invoke(look);
        // The parent is set before the local values, since those are measured from it.
        look.transform.SetParent(storage.rendererParent);
        look.transform.LocalPosition = Vector3.Zero;
        look.transform.LocalRotation = Quaternion.Identity;
        look.transform.LocalScale = Vector3.One;
    }
}
