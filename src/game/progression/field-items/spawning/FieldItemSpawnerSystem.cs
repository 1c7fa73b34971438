/// <summary>Places field items: random ones where stones break, and chosen ones on request.</summary>
public sealed class FieldItemSpawnerSystem(PurchaseItemsSaveData purchaseItemsSaveData) : AGameSystem, IUpdateSystem
{
    private const float PopInTime = 1;

    private readonly FieldItemPacing pacing = new();

    /// <summary>What a random item can be: every kind that the player does not own for the moment.</summary>
    private readonly List<AFieldItem> canPopRandomItemList = [];

    /// <summary>The items lying on the floor, oldest first.</summary>
    private readonly List<FieldItemComponent> remainFieldItemList = [];

    /// <summary>Gates the items that a spawner asks for, and not the paced ones.</summary>
    private bool isRandomItemOn = true;

    public override void SetupEvents()
    {
        gameEvent.onUseFieldItem += (item, _) => RemoveCurrentItem(item);
        gameEvent.onEnforceSpawnFieldItem += EnforceSpawnFieldItem;
        gameEvent.onSpawnRandomFieldItemSpawner += SpawnerSpawn;
        gameEvent.onForceSpawnRandomFieldItemSpawner += SpawnRandomFieldItem;
        gameEvent.onUseFieldItem += (item, _) => DecCurrentFieldItemCount(item);
        gameEvent.onDebugOnOffRandomItem += isOn => isRandomItemOn = isOn;
        gameEvent.onSpawnFieldItem += (kind, position) => SpawnFieldItem(kind, position);
        gameEvent.onSpawnRandomFieldItem += SpawnRandomFieldItem;
        gameEvent.onSetPurchaseItemSaveData += (id, _) => ExclusionRandomItem(id);
        gameEvent.onSetPurchaseItemProductionSaveData += (id, _, _) => ExclusionRandomItem(id);
        gameEvent.onRemovePurchaseItemSaveData += InclusionRandomItem;
        gameEvent.onFinishCollect += PopFieldItem;
    }

    public override void SystemSetupBeforeStart()
    {
        // Clearing first keeps a repeated setup from doubling the entries; the owned kinds are
        // then struck from the full drop list.
        canPopRandomItemList.Clear();
        canPopRandomItemList.AddRange(Resources.fieldItemRandomDrop);
        purchaseItemsSaveData.items.ForEach(record => ExclusionRandomItem(record.id));
    }

    public void OnUpdate(float deltaTime) => pacing.Advance(deltaTime);

    /// <summary>
    /// Compares classes, not ids or instances, so two potion items with different values count as
    /// the same kind.
    /// </summary>
    private static bool AreAlike(AFieldItem a, AFieldItem b) => a.GetType() == b.GetType();

    private static IEnumerator PopIn(FieldItemComponent item, Entity spawner) =>
        WaitingRoutine.Of(PopInSteps(item, spawner));

    private static IEnumerator PopInSteps(FieldItemComponent item, Entity spawner)
    {
        yield return TweenSystem.Tween(
            PopInTime, progress => item.model.LocalScale = new Vector3(Resources.easeDefinition.PopIn(progress)));

        item.model.LocalScale = Vector3.One;
        // An inactive spawner is free for the pool, so it is switched off only when the pop-in is
        // over.
        spawner.gameObject.SetActive(false);
    }

    private void PopFieldItem(NaturalResourceComponent stone)
    {
        // TryPop uses up the ready flag, but only a placement resets the timer. If the draw yields
        // nothing, the next update makes the flag ready again.
        if (pacing.TryPop())
        {
            gameEvent.onSpawnRandomFieldItem?.Invoke(stone.owner.transform.Position);
        }
    }

    private void SpawnerSpawn(Vector3 position)
    {
        // A ratio of 0.25 lets about one request in four through; the forced event skips both this
        // roll and the switch.
        if (isRandomItemOn && Rng.Range(0f, 1f) <= Resources.randomSpawnRatio)
        {
            SpawnRandomFieldItem(position);
        }
    }

    private void SpawnRandomFieldItem(Vector3 position)
    {
        if (canPopRandomItemList.GetRandomElement() is { } kind)
        {
            SpawnFieldItem(kind, position);
        }
    }

    /// <summary>A hidden copy that does not lie on the floor, for the caller to offer or use.</summary>
    private FieldItemComponent EnforceSpawnFieldItem(AFieldItem kind, Vector3 position)
    {
        var item = SpawnFieldItem(kind, position);
        // SpawnFieldItem has just listed the copy as lying on the floor; once unlisted, it takes
        // up no place under the limit and cannot be removed as the oldest.
        remainFieldItemList.Remove(item);
        item.collider.Enabled = false;
        item.owner.gameObject.SetActive(false);
        return item;
    }

    private FieldItemComponent SpawnFieldItem(AFieldItem kind, Vector3 position)
    {
        var spawner = TakeSpawner(kind, position);
        // Makes room for one: with a limit of 3 and three items lying, the oldest goes and the new
        // one makes three again. The list pattern covers an empty list, which a limit of 0 would
        // let through.
        if (remainFieldItemList.Count >= Resources.maxFieldItemCount && remainFieldItemList is [var oldest, ..])
        {
            gameEvent.onRemovedEntity?.Invoke(oldest.owner);
            remainFieldItemList.Remove(oldest);
        }

        var item = TakeItem(kind, position);
        spawner.currentFieldItemComponent = item;
        gameEvent.onSpawnedEntity?.Invoke(item.owner);
        StartTween(PopIn(item, spawner.owner));
        remainFieldItemList.Add(item);
        // Chosen items count as well as random ones: from step 0 the wait grows from 180 to 195
        // seconds, and at most to 240.
        pacing.OnItemPlaced();
        if (item.owner.gameObject.TryGetComponentInFamily<FieldItemAnimator>(out var animator))
        {
            animator.PlayRotationAndFloatingAnimation();
        }

        return item;
    }

    private FieldItemSpawnerComponent TakeSpawner(AFieldItem kind, Vector3 position)
    {
        var entity = gameFunction.onSpawnEntityFromPool(Resources.fieldItemSpawnerPrefab);
        entity.transform.Position = position;
        var spawner = entity.Require<FieldItemSpawnerComponent>();
        spawner.fieldItemToSpawn = kind;
        gameEvent.onSpawnedEntity?.Invoke(entity);
        return spawner;
    }

    /// <summary>A pooled copy comes as it was left, so everything that taking it changes is put back.</summary>
    private FieldItemComponent TakeItem(AFieldItem kind, Vector3 position)
    {
        // Must come before DisplayModel is read, because a coin bag picks its look for the current
        // floor group here.
        kind.SetupDisplayModel(gameEvent);
        var entity = gameFunction.onSpawnEntityFromPool(kind.DisplayModel);
        entity.transform.Position = position;
        // Two scales are involved: a ride's despawn shrinks the owner to zero, so that one is
        // restored, while the model starts at zero for PopIn to grow.
        entity.transform.LocalScale = Vector3.One;

        var item = entity.Require<FieldItemComponent>();
        item.model.LocalScale = Vector3.Zero;
        item.collider.Enabled = true;
        item.isHit = false;
        return item;
    }

    private void RemoveCurrentItem(FieldItemComponent item)
    {
        foreach (var spawner in entityManager.Each<FieldItemSpawnerGroup>())
        {
            if (spawner.data1.currentFieldItemComponent == item)
            {
                spawner.data1.currentFieldItemComponent = null;
            }
        }
    }

    private void DecCurrentFieldItemCount(FieldItemComponent item)
    {
        // Does nothing for a copy from EnforceSpawnFieldItem, which is not listed, yet the pacing
        // still counts it. The first take after a placement cuts two steps, 30 seconds, and
        // further ones 15 each, down to a wait of 120.
        remainFieldItemList.Remove(item);
        pacing.OnItemTaken();
    }

    /// <summary>Takes a bought kind out of the draw, and swaps the copies of it on the floor for other items.</summary>
    private void ExclusionRandomItem(string? id)
    {
        if (!Resources.purchaseItemList.TryGetElement(id, out var bought)
            || !canPopRandomItemList.TryFind(kind => AreAlike(kind, bought), out var excluded))
        {
            return;
        }

        // Leaves the draw before the swap, or a replacement could be the bought kind again.
        canPopRandomItemList.Remove(excluded);
        // FindAll returns a separate list, which lets the loop change remainFieldItemList.
        foreach (var item in remainFieldItemList.FindAll(lying => AreAlike(lying.fieldItem, bought)))
        {
            // Unlisted before its replacement is placed, so that one fills the freed place instead
            // of pushing out the oldest item.
            remainFieldItemList.Remove(item);
            gameEvent.onSpawnRandomFieldItem?.Invoke(item.owner.transform.Position);
            gameEvent.onRemovedEntity?.Invoke(item.owner);
        }
    }

    private void InclusionRandomItem(string id)
    {
        // The check keeps a kind from entering the draw twice, as when several records of it are
        // removed one after another.
        if (Resources.purchaseItemList.TryGetElement(id, out var ended)
            && !canPopRandomItemList.Exists(kind => AreAlike(kind, ended)))
        {
            canPopRandomItemList.Add(ended);
        }
    }
}
