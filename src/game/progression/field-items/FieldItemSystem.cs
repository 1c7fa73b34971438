/// <summary>Offers the field items that the player stops on, applies those taken, and keeps the effects' timers.</summary>
public sealed class FieldItemSystem(FieldItemsSaveData saveData) : AGameSystem, IUpdateSystem
{
    /// <summary>How far above the player a taken item arcs.</summary>
    private const float EFFECT_HEIGHT_OFFSET = 1.5f;

    /// <summary>A picked-up item's flight into the player, which swells its model as it goes.</summary>
    private static readonly Flight PickUpFlight = new(Seconds: 0.8f, Lead: 0.3f, PeakScale: 3.5f);

    private Entity? Player => entityManager.Player();

    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += Wire;
        gameEvent.onUseFieldItem += UseItem;
        gameEvent.onFieldItemGetEffect += GetEffect;
        gameEvent.onSetFieldItemSaveData += SetSaveData;
        gameEvent.onAddTimer += AddTimer;
    }

    public override void SystemSetupBeforeStart()
    {
        CloseLapsedPurchases();
        LoadSaveData();
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var item in entityManager.Each<FieldItemGroup>())
        {
            // Polled in each update because the offer waits for the player to stop, which may be
            // long after the touch.
            ShowUIIfHit(item.data1);
        }
    }

    private void Wire(Entity entity)
    {
        // A pooled item is announced again with each use.
        if (entity.GetComponent<FieldItemComponent>() is { triggerListener.owner: null } item)
        {
            item.triggerListener.WatchPlayer(entity, onEnter: () => HitItem(item), onExit: () => OutItem(item));
        }
    }

    private void HitItem(FieldItemComponent item)
    {
        // An item already waiting to be offered keeps its value; a second enter does not
        // recalculate it.
        if (item.isHit || Player is not { } player)
        {
            return;
        }

        if (item.fieldItem.CanUse(player, gameEvent))
        {
            item.fieldItem.RecalculateCurrentValue(player, gameEvent, gameStat);
        }

        // Set even if the player cannot use the item, so the offer still appears, only without a
        // recalculated value.
        item.isHit = true;
    }

    /// <summary>Leaving an item untouched withdraws the offer that was waiting for the player to stand still.</summary>
    private static void OutItem(FieldItemComponent item) => item.isHit = false;

    private void ShowUIIfHit(FieldItemComponent item)
    {
        // A missing player or MoveComponent gives null, which differs from zero, so nothing is
        // offered then either.
        if (!item.isHit || Player?.GetComponent<MoveComponent>()?.direction != Vector3.Zero)
        {
            return;
        }

        // The first offer is recognised by a record not yet marked as used. RecordFor creates the
        // record if needed, so UseItem finds one to mark later.
        var terms = new FieldItemUIShowParameter(IsFirst: !RecordFor(item.fieldItem.id).isUsed, IsGift: false);
        gameEvent.onShowFieldItemUI?.Invoke(item, terms, (int)item.fieldItem.itemType);
        // One offer for each touch: the player has to leave and come back to see it again.
        item.isHit = false;
    }

    private void UseItem(FieldItemComponent item, bool isBoost)
    {
        if (Player is { } player)
        {
            item.fieldItem.Use(player, item, gameStat, gameEvent, isBoost);
            // Switched off so that the taken item is not touched again while it flies to the
            // player.
            item.collider.Enabled = false;
            saveData.RecordOf(item.fieldItem.id)?.isUsed = true;
        }
    }

    private void GetEffect(FieldItemComponent item)
    {
        if (Player is { } player)
        {
            StartTween(FlyInto(player.transform, item));
        }
    }

    private static IEnumerator FlyInto(SceneObject player, FieldItemComponent item) =>
        WaitingRoutine.Of(FlyIntoSteps(player, item));

    private static IEnumerator FlyIntoSteps(SceneObject player, FieldItemComponent item)
    {
        var root = item.owner.transform;
        // Fixed at the start of the flight, whereas the player's position is read again in every
        // step so that the item follows.
        var height = player.LocalPosition.Y + EFFECT_HEIGHT_OFFSET;
        var aim = PickUpFlight.Aim(root.LocalPosition, player.LocalPosition, height);
        yield return TweenSystem.Tween(PickUpFlight.Seconds, progress =>
        {
            root.LocalPosition = PickUpFlight.Chase(root.LocalPosition, aim, player.LocalPosition, progress);
            // Works on the angles left by the previous step, so the turn fades faster than
            // linearly: 90 degrees become 72 at progress 0.2 and 43.2 at 0.4. At progress 1 the
            // factor is 0.
            root.LocalAngles *= 1 - progress;
            item.model.LocalScale = PickUpFlight.Swell(item.model.LocalScale, Vector3.Zero, progress);
        });

        // Waits for the tween to end, as hiding the root earlier would cut the flight short.
        root.SetActive(false);
    }

    /// <summary>
    /// Replaces the end time, counting from now, whatever time was left; AddTimer is the one that
    /// extends it.
    /// </summary>
    private void SetSaveData(string id, float seconds) =>
        RecordFor(id).finishTime = new DateTimeRaw(Clock.Now.AddSeconds(seconds));

    private void AddTimer(string id, float seconds)
    {
        var record = RecordFor(id);
        // A running effect is extended from its end, a lapsed one restarts from now. Adding 60
        // seconds to 40 remaining gives 100, while after the end it gives 60.
        var from = record.HasEnded() ? Clock.Now : record.EndTime();
        record.finishTime = new DateTimeRaw(from.AddSeconds(seconds));
    }

    private FieldItemSaveData RecordFor(string id)
    {
        if (saveData.RecordOf(id) is not { } record)
        {
            /// <summary>
            /// A new record ends at the moment it is made, so it adds no effect time of its own.
            /// </summary>
            record = new FieldItemSaveData { id = id, finishTime = new DateTimeRaw(Clock.Now) };
            saveData.items.Add(record);
        }

        return record;
    }

    /// <summary>An effect that ran out while the game was closed has had nobody to remove its purchase record.</summary>
    private void CloseLapsedPurchases()
    {
        foreach (var sold in Resources.purchaseItemList.elementList)
        {
            // Comparing with true also passes over items without a record, for which the result is
            // null.
            if (saveData.RecordOf(sold.value.id)?.HasEnded() == true)
            {
                gameEvent.onRemovePurchaseItemSaveData?.Invoke(sold.key);
            }
        }
    }

    private void LoadSaveData()
    {
        if (Player is not { } player)
        {
            return;
        }

        // FindAll builds a separate list, so the loop does not break if loading an item adds a
        // record to the save data.
        foreach (var record in saveData.items.FindAll(record => !record.HasEnded()))
        {
            // A record whose id is not among the random drops matches nothing here and is left
            // unloaded.
            foreach (var item in Resources.fieldItemRandomDrop.Where(item => item.id == record.id))
            {
                // Receives the saved end time and not a duration, so the time that passed while
                // the game was closed counts against the effect.
                item.Load(player, item, gameStat, gameEvent, record.EndTime());
            }
        }
    }
}
