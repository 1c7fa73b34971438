public sealed partial class NaturalResourceSystem
{
    /// <summary>A stone that comes back with less than this share of its durability shows its bar at once.</summary>
    private const float DamagedShare = 0.9f;

    private void SetupSpawningEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onSaveFloor += SaveFloorInfo;
        // The list is shared, not copied, so later hits write straight into the loaded floor's
        // records. Stones spawned before this would have their records in the old list.
        gameEvent.onLoadFloor += source => saveData.naturalResources = source.naturalResources;
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (!entity.TryGetComponent<NaturalResourceComponent>(out var stone))
        {
            return;
        }

        // A successful swap has already announced the rock, which came through this method on its
        // own, so nothing is left to do for the coal. If no rock can be found, the coal is set up
        // like another stone.
        if (IsCoal(stone) && (isNormaClear || gameEvent.getIsNormalClear()) && TrySwap(stone, isSpawning: true))
        {
            return;
        }

        Restore(stone);
        SetUpWorkSpots(stone);

        var animatedStone = stone.naturalResourceData.stoneAnimatorPrefab;
        // Asking the prototype avoids taking an animated copy from the pool for a stone that would
        // still look whole.
        if (stone.durability > 0 && animatedStone.Prototype.IsHealthLessThanFirstMeshHealthHealth(stone.HealthRatio))
        {
            ShowDamage(stone);
        }
    }

    private void Restore(NaturalResourceComponent stone)
    {
        var data = stone.naturalResourceData;
        var record = RecordOf(stone);
        stone.durability = record.currentDurability;
        stone.maxDurability = MaxDurabilityOf(data);

        if (stone.durability > 0 && stone.durability != data.durability
            && stone.durability < DamagedShare * stone.maxDurability)
        {
            UpdateHealthBar(stone);
        }

        // While a swap announces its rock, this step is left to TrySwap, or the same drops would
        // be brought back twice.
        if (stone != rockBeingExchanged)
        {
            gameEvent.onLoadDropItem?.Invoke(stone, record.unpickedDropCount);
        }

        // What was released and no longer lies about has been handed over: of 5 drops, with 2
        // still owed and 1 unpicked, 2 count.
        var consumed = data.resourceDropCount - RemainingDrops(stone) - record.unpickedDropCount;
        gameStat.CountHandedOver(stone.Kind, consumed);

        // A stone saved as broken leaves play again, but only after its unpicked drops have been
        // loaded.
        if (stone.durability <= 0)
        {
            gameEvent.onRemovedEntity?.Invoke(stone.owner);
        }
    }

    private void SetUpWorkSpots(NaturalResourceComponent stone)
    {
        stone.assignPoints.Clear();
        foreach (var child in stone.assignPointRoot.Children)
        {
            if (child.AsEntity() is not { } entity)
            {
                continue;
            }

            if (!entity.TryGetComponent<MinionAssignPointComponent>(out var spot))
            {
                return;
            }

            stone.assignPoints.Add(spot);
            // This enters OnSpawnedEntity again, which passes over a spot that has no stone
            // component.
            gameEvent.onSpawnedEntity?.Invoke(entity);
        }

        stone.listener.owner = stone.owner;
    }

    /// <summary>The one record of a stone's position, made anew if there is none or it is of another kind.</summary>
    private NaturalResourceSaveData RecordOf(NaturalResourceComponent stone)
    {
        var record = saveData.StoneAt(stone.id);
        if (record?.dropItemID == stone.Kind.id)
        {
            return record;
        }

        // The old kind's record goes first, so that a position never has two; its wear and
        // unpicked drops go with it. This changes the list, so don't call it while looping over
        // the records.
        if (record is not null)
        {
            saveData.naturalResources.Remove(record);
        }

        record = new(stone.id, stone.Kind.id, MaxDurabilityOf(stone.naturalResourceData));
        saveData.naturalResources.Add(record);
        return record;
    }

    private int MaxDurabilityOf(NaturalResourceData data) => GetInflatedDurability(
        data.durability, floorIndexInGroup, floorCountInGroup, floorGroupLevel, floorGroupDurabilityInflation);

    private void SaveFloorInfo(FloorSaveData target)
    {
        if (target.naturalResources == saveData.naturalResources)
        {
            return;
        }

        // Records are matched by position and filled field by field; those that only the target
        // has are left alone.
        foreach (var own in saveData.naturalResources)
        {
            if (target.StoneAt(own.posID) is not { } copy)
            {
                target.naturalResources.Add(copy = new() { posID = own.posID });
            }

            copy.dropItemID = own.dropItemID;
            copy.currentDurability = own.currentDurability;
            copy.unpickedDropCount = own.unpickedDropCount;
        }
    }
}
