public sealed partial class NaturalResourceCollectorSystem
{
    /// <summary>The number of drops in one column of the stack.</summary>
    public const int MAX_HEIGHT = 20;

    /// <summary>
    /// Negative, so each further column stands 0.4 units farther back along z.
    /// </summary>
    private const float ColumnSpacing = -0.4f;
    private const float FullSpeed = 0.99f;
    private const float RestSpeed = 0.01f;

    private void SetupStackEvents()
    {
        gameEvent.onDropItemAdjustmentPosition += DropItemAdjustmentPosition;
        gameEvent.onCheckFirstGetDropItem += CheckIsFirstGetDropItem;
        gameEvent.onNormaClear += ChangeCoal;
        gameEvent.onFloorCleared += ChangeCoal;
        gameEvent.onCurrentMoveSpeedChanged += SwayStack;
    }

    /// <summary>Where a carried drop rests when the drops are piled by their own heights.</summary>
    public static Vector3 GetStockPoint(NaturalResourceCollectorComponent collector, DropItemComponent drop) =>
        GetStockPointByIndex(collector.dropItems, collector.dropItems.IndexOf(drop));

    /// <summary>
    /// Adds up the heights of the drops below in the same column, then half of the drop's own,
    /// which gives its centre. With heights of 0.2, index 2 rests at 0.4 + 0.1 = 0.5. The index
    /// must be less than the number of drops.
    /// </summary>
    public static Vector3 GetStockPointByIndex(IReadOnlyList<DropItemComponent?> drops, int index)
    {
        // IndexOf gives -1 for a drop that is not in the stack, such as a token; it gets the
        // stack's origin.
        if (index < 0)
        {
            return Vector3.Zero;
        }

        var point = Vector3.Zero;
        for (var i = 0; i < index; i++)
        {
            if (drops[i] is not { } below)
            {
                continue;
            }

            // Each twentieth drop closes its column. At i = 19 the point becomes (0, 0, -0.4), so
            // drop 20 starts at the bottom of the second column; at i = 39 it becomes (0, 0,
            // -0.8).
            if ((i + 1) % MAX_HEIGHT == 0)
            {
                point = new(0, 0, ColumnSpacing * ((i + 1) / MAX_HEIGHT));
            }
            else
            {
                point.Y += below.attribute.PileSize.Y;
            }
        }

        point.Y += (drops[index]?.attribute.PileSize.Y ?? 0) / 2;
        return point;
    }

    private void SetupResourceCollector(NaturalResourceCollectorComponent collector)
    {
        collector.listener.owner = collector.owner;
        // The old slots go before the new number is set, so that a repeated set-up starts afresh.
        collector.bender.DeleteSlots();
        collector.bender.SetMaxCount(collector.currentItemCapacity, collector.dropItemBaseScaleDefault);
        // A figure that lacks the pick-up trigger or its listener is done here and does not react
        // to drops.
        if (collector is not { collectCollider: not null, collectDropItemListener: { } listener })
        {
            return;
        }

        listener.owner = collector.owner;
        // Taking the handler off first keeps it subscribed just once when the same collector is
        // set up again; removing one that is not there does nothing.
        listener.onTriggerEnter -= HitDropItem;
        listener.onTriggerEnter += HitDropItem;
    }

    private static void SwayStack(MoveComponent mover, float speed)
    {
        if (mover.owner.GetComponent<NaturalResourceCollectorComponent>()?.bender is not { } bender)
        {
            return;
        }

        // Nearly full speed bends the stack towards A, near standstill towards B. Speeds from 0.01
        // to 0.99 change nothing, so the stack does not flip while the figure speeds up or slows
        // down.
        if (speed > FullSpeed)
        {
            bender.StopBendForceToB();
            bender.SetBendForceToA();
        }
        else if (speed < RestSpeed)
        {
            bender.SetBendForceToB();
            bender.StopBendForceToA();
        }
    }

    private void HitDropItem(Entity carrier, Shape other)
    {
        if (other.SceneObject.Tag != TagDefinition.TAGNAME_DROPITEM
            || carrier.GetComponent<NaturalResourceCollectorComponent>() is not { } collector
            || collector is not { canGetFromStorage: true, IsPlayer: true }
            || other.SceneObject.EntityPart<DropItemComponent>() is not { } drop)
        {
            return;
        }

        // A token is let through even with a full stack, because it never takes a place in it.
        if (IsFull(collector) && !IsToken(drop))
        {
            ShowFull();
        }
        else
        {
            CollectDropItem(collector, drop);
        }
    }

    private void CollectDropItem(NaturalResourceCollectorComponent collector, DropItemComponent drop)
    {
        if (!gameStat.playable || collector.isRelease || drop.isCaptured || collector.dropItems.Contains(drop))
        {
            return;
        }

        // Set before any event goes out, so that a second trigger for the same drop is turned away
        // by the check above.
        drop.isCaptured = true;
        if (!IsToken(drop))
        {
            collector.dropItems.Add(drop);
        }

        // The drop has to be in the list by now, since its resting place is worked out from its
        // index there.
        gameEvent.onCollectDropItem?.Invoke(drop, collector, GetStockPoint(collector, drop));
        ShowCarriedCount(collector);
        // Checked again after adding, so the drop that fills the last place shows the message at
        // once: with a capacity of 10, the tenth.
        if (IsFull(collector))
        {
            ShowFull();
        }

        gameEvent.onVibrate?.Invoke(HapticsType.Light);
        gameEvent.onPlaySE(Resources.popSoundClip);
    }

    private void CheckIsFirstGetDropItem(DropItemComponent drop)
    {
        if (saveData.knownItems.Contains(drop.attribute.id))
        {
            return;
        }

        // Noted before the event is raised, so each id is announced only once, even if a handler
        // leads back here.
        saveData.knownItems.Add(drop.attribute.id);
        gameEvent.onFirstGetStone?.Invoke(drop.attribute);
    }

    /// <summary>Closes the gap that a leaving drop left. Drops of its own type stay: they are leaving too.</summary>
    private static void DropItemAdjustmentPosition(
        NaturalResourceCollectorComponent collector, DropItemComponent leaving, int index)
    {
        var type = leaving.attribute.dropItemType;
        // Drops below the index are left alone, since a gap above them does not move them.
        Restack(collector, collector.dropItems.Skip(index).Where(drop => drop.attribute.dropItemType != type));
    }

    private static void Restack(NaturalResourceCollectorComponent collector, IEnumerable<DropItemComponent> drops)
    {
        // The order given is the order of insertion, so callers pass the drops in pick-up order,
        // lowest first.
        foreach (var drop in drops)
        {
            drop.owner.transform.SetParent(collector.bender.SceneObject);
            collector.bender.TryInsertToSlot(drop.owner.transform, resetTransform: true);
        }
    }

    /// <summary>Takes the coal off the player's stack, since the drill wants no more.</summary>
    private void ChangeCoal()
    {
        if (entityManager.Player<NaturalResourceCollectorComponent>() is not { } collector)
        {
            return;
        }

        var coal = collector.dropItems.FindAll(drop => drop.attribute.dropItemType == DropItemType.Coal);

        // Coal from a stone has just been exchanged for rock, which took it out of play and inherits its count.
        var leftOver = coal.FindAll(drop => drop.owner.gameObject.IsActive);
        gameEvent.onRemoveDropItemList?.Invoke(leftOver);
        // Removes all the coal, including pieces that have already been exchanged; only those
        // still active are detached and reported as removed below.
        collector.dropItems.RemoveAll(coal.Contains);
        foreach (var drop in leftOver)
        {
            drop.owner.transform.SetParent(null);
            gameEvent.onRemovedEntity?.Invoke(drop.owner);
        }

        // Coal can lie at any height, so everything that remains is inserted again from the bottom
        // up.
        Restack(collector, collector.dropItems);
    }

    private void ShowCarriedCount(NaturalResourceCollectorComponent collector) =>
        gameEvent.onChangeStoneListCount?.Invoke(collector.dropItems.Count, collector.currentItemCapacity);

    private void ShowFull() =>
        gameEvent.onShowPopUpUI?.Invoke(new PopUpCanvas.Parameter(null, "FULL", Color.White, Vector2.Zero, -1, 1));

    /// <summary>
    /// Not a test for equality: a stack that holds more than the present capacity counts as full
    /// too.
    /// </summary>
    private static bool IsFull(NaturalResourceCollectorComponent collector) =>
        collector.dropItems.Count >= collector.currentItemCapacity;

    private static bool IsToken(DropItemComponent drop) => drop.attribute.dropItemType == DropItemType.Token;
}
