/// <summary>Opens chests, and keeps those that have been opened off the floor.</summary>
public sealed class TreasureChestSystem(FloorSaveData saveData, AdvertizementUtility advertizementUtility)
    : AGameSystem, IUpdateSystem
{
    public const string open_parameter = "tri_open";

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += Load;
        gameEvent.onRewardBonusCollectionItem += RewardBonusCollectionItem;
        gameEvent.onDebugGetRandomCollectionItem += DebugGetRandomCollectionItem;
        gameEvent.onSaveFloor += SaveFloorInfo;
        gameEvent.onLoadFloor += LoadFloorInfo;
    }

    /// <summary>
    /// Tests every opener against every chest on each update. An opened chest stays in play and may
    /// stay in reach, so OpenChest is called for it again and has to ignore the repeats.
    /// </summary>
    public void OnUpdate(float deltaTime)
    {
        foreach (var opener in entityManager.Each<TreasureChestOpenerGroup>())
        {
            foreach (var chest in entityManager.Each<TreasureChestGroup>())
            {
                var distance = Vector3.Distance(opener.entity.transform.Position, chest.entity.transform.Position);
                if (distance < chest.data1.touchToOpenRadius)
                {
                    OpenChest(chest.data1, opener.entity);
                }
            }
        }
    }

    /// <summary>Rewrites the floor's record from the chests that are in play.</summary>
    public void Save()
    {
        // The list is emptied and refilled in place, so a floor record that shares it through
        // SaveFloorInfo or LoadFloorInfo changes with it.
        saveData.openedChestIDs.Clear();
        foreach (var chest in entityManager.Each<TreasureChestGroup>())
        {
            if (chest.data1.isOpened)
            {
                saveData.openedChestIDs.Add(chest.data1.id);
            }
        }
    }

    /// <summary>
    /// Runs for every spawned entity and takes a chest off the floor if its cell is on record.
    /// LoadFloorInfo therefore has to run before a floor's chests spawn, or they are checked
    /// against the previous list.
    /// </summary>
    private void Load(Entity entity)
    {
        if (entity.GetComponent<TreasureChestComponent>() is { } chest && saveData.openedChestIDs.Contains(chest.id))
        {
            gameEvent.onRemovedEntity?.Invoke(entity);
        }
    }

    private void OpenChest(TreasureChestComponent chest, Entity opener)
    {
        if (chest.isOpened)
        {
            return;
        }

        // Set before anything is given, so that later updates stop at the check above and the
        // chest pays out once.
        chest.isOpened = true;
        chest.animator.SetTrigger(open_parameter);
        var item = chest.collectionDatabase.Draw();
        Give(item, opener);
        advertizementUtility.ShowInterstitial(null, AdTypeDefinition.InstAdTyppe_OpenChest);
        chest.pedestalObject.SetActive(false);
        // Give has already raised the event that adds the item to the holder, so the panel is
        // asked for after the collection has changed.
        gameEvent.onShowNewCollectionItemPanel?.Invoke(item);
        // Recorded at once, without waiting for Save, so that a chest spawned on this cell later
        // is removed by Load.
        saveData.openedChestIDs.Add(chest.id);
        gameEvent.onVibrate?.Invoke(HapticsType.Medium);
    }

    private void RewardBonusCollectionItem(CollectionItem item) => Give(item, entityManager.Player());

    private void DebugGetRandomCollectionItem()
    {
        // Needs a chest in play, but only to draw from its database: that chest is neither opened
        // nor recorded.
        if (entityManager.GetFirst<TreasureChestGroup>() is { } chest)
        {
            var item = chest.Require<TreasureChestComponent>().collectionDatabase.Draw();
            gameEvent.onShowNewCollectionItemPanel?.Invoke(item);
            Give(item, entityManager.GetFirst<TreasureChestOpenerGroup>());
        }
    }

    /// <summary>
    /// Hands the item on through an event that CollectionHolderSystem answers. Without a receiver,
    /// or with one that has no collection, nothing is given.
    /// </summary>
    private void Give(CollectionItem item, Entity? receiver)
    {
        if (receiver?.GetComponent<CollectionHolderComponent>() is { } holder)
        {
            gameEvent.onAddCollectionItemToHolder?.Invoke(item, holder);
        }
    }

    /// <summary>
    /// Passes the list itself and not a copy, so chests opened afterwards show up in this floor
    /// record too.
    /// </summary>
    private void SaveFloorInfo(FloorSaveData floor) => floor.openedChestIDs = saveData.openedChestIDs;

    private void LoadFloorInfo(FloorSaveData floor) => saveData.openedChestIDs = floor.openedChestIDs;

    /// <summary>Every chest in play.</summary>
    public sealed class TreasureChestGroup : ComponentGroup<TreasureChestGroup, TreasureChestComponent>;

    /// <summary>Every entity that opens chests.</summary>
    public sealed class TreasureChestOpenerGroup
        : ComponentGroup<TreasureChestOpenerGroup, TreasureChestOpenerComponent>;
}
