/// <summary>Keeps the player's collection, saves it and applies its buffs.</summary>
public sealed class CollectionHolderSystem(CollectionSaveData saveData) : AGameSystem
{
    private const float ToastDelay = 1;
    private const float ToastScale = 1.22f;

    /// <summary>
    /// Looked up afresh on each use, so it follows the current player and is null while there is
    /// none.
    /// </summary>
    private CollectionHolderComponent? PlayerHolder => entityManager.Player<CollectionHolderComponent>();

    public override void SetupEvents()
    {
        gameEvent.onAddCollectionItemToHolder += AddCollectionToHolder;
        // With a player this is the holder's own list, not a copy, so callers see later changes
        // and must not edit it.
        gameEvent.getCurrentCollectionItems = () => PlayerHolder?.items ?? [];
        gameEvent.getHasUpgradableCollectionItem = () => PlayerHolder is { HasUpgradableItem: true };
        gameEvent.onApplyPlayerCollecionBuffs += ApplyPlayerCollectionBuffs;
        gameEvent.onSaveCollectionHolder += Save;
        gameEvent.onSpawnedEntity += Load;
    }

    private void Load(Entity entity)
    {
        if (entity.GetComponent<CollectionHolderComponent>() is not { } holder)
        {
            return;
        }

        // Emptied first, so that loading again does not list items twice.
        holder.items.Clear();
        foreach (var record in saveData.items)
        {
            // A record whose id is not in the holder's database is passed over. A match is the
            // database's own item, so its level and count are set on that shared object.
            if (holder.collectionDatabase.items.TryFind(known => known.id == record.id, out var item))
            {
                item.Load(record.level, record.currentCount);
                holder.items.Add(item);
            }
        }

        AnnounceChange(holder);
    }

    private void AddCollectionToHolder(CollectionItem item, CollectionHolderComponent holder)
    {
        // CollectionItem defines no equality, so this compares references: a duplicate counts only
        // if the chest drew the very object that the holder lists.
        if (holder.items.Contains(item))
        {
            item.IncrementCount();
        }
        else
        {
            // Clears any state left on the shared object. The first find is not a duplicate, so
            // level 2, which costs 2 duplicates, takes three finds in all.
            item.ResetRuntime();
            holder.items.Add(item);
        }

        AnnounceChange(holder);
        gameEvent.onShowPopUpUI?.Invoke(new PopUpCanvas.Parameter(item.icon, "+1", null, null, ToastDelay, ToastScale));
        Save();
        gameEvent.onGameAnalyticsEventCollectionAdded?.Invoke(item, holder.items.Count);
    }

    /// <summary>
    /// Call this after the holder's items have changed, since both the buffs and the upgrade arrow
    /// are worked out from them.
    /// </summary>
    private void AnnounceChange(CollectionHolderComponent holder)
    {
        gameEvent.onApplyCurrentUpgradesAndCollectionBuffs?.Invoke();
        gameEvent.onUpdateCollectionButtonUpgrdeArrow?.Invoke(holder.HasUpgradableItem);
    }

    private void Save()
    {
        // Without a player the saved records stay as they are and are not emptied.
        if (PlayerHolder is { } holder)
        {
            saveData.items.Clear();
            saveData.items.AddRange(
                holder.items.Select(item => new CollectionItemSaveData(item.id, item.currentLevel, item.currentCount)));
        }
    }

    private void ApplyPlayerCollectionBuffs()
    {
        if (PlayerHolder is { } holder)
        {
            holder.items.ForEach(item => item.buff.ApplyBuff(item.currentLevel, holder, gameEvent));
        }
    }

    /// <summary>Every entity that owns a collection.</summary>
    public sealed class CollectionHolderGroup : ComponentGroup<CollectionHolderGroup, CollectionHolderComponent>;
}
