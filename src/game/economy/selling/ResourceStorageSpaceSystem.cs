/// <summary>Piles the rare ore of the player, or of a minecart, up in the lift and hands it over for sale.</summary>
public sealed class ResourceStorageSpaceSystem : AGameSystem
{
    public override void SetupEvents()
    {
        gameEvent.onSpawnedEntity += OnSpawnedEntity;
        gameEvent.onSearchStorageSpace = SearchStorageSpace;
        gameEvent.onPutMinecartDorpItems += PutMinecartDropItems;
    }

    private void OnSpawnedEntity(Entity entity)
    {
        if (entity.GetComponent<ResourceStorageSpaceComponent>() is not { } space)
        {
            return;
        }

        // The listener is tied to the entity here, and its callback captures this space, so each
        // area hands in to its own lift.
        space.listener.owner = entity;
        space.listener.onTriggerEnter += (_, other) => StartHandIn(space, other);
        space.position = entity.transform.Position;
    }

    /// <summary>
    /// Kinds other than rare ore get null, as does a scene without a storage area.
    /// </summary>
    private ResourceStorageSpaceComponent? SearchStorageSpace(DropItemAttribute kind) =>
        kind.dropItemType == DropItemType.RareOre
            ? entityManager.GetFirst<ResourceStorageSpaceGroup>()?.GetComponent<ResourceStorageSpaceComponent>()
            : null;

    private void StartHandIn(ResourceStorageSpaceComponent space, Shape other)
    {
        if (gameStat.isExchanging
            || other.PlayerPart<NaturalResourceCollectorComponent>() is not { dropItems.Count: > 0, isRelease: false } collector)
        {
            return;
        }

        // Both flags are set before the routine starts, so that touching the area again during the
        // hand-in is turned away by the check above. isExchanging guards the lift, isRelease the
        // collector.
        gameStat.isExchanging = true;
        collector.isRelease = true;
        space.innerCollector = collector;
        StartTween(HandIn(space, collector));
    }

    private IEnumerator HandIn(ResourceStorageSpaceComponent space, NaturalResourceCollectorComponent collector) =>
        WaitingRoutine.Of(HandInSteps(space, collector));

    private IEnumerator HandInSteps(ResourceStorageSpaceComponent space, NaturalResourceCollectorComponent collector)
    {
        // FindAll builds a new list, so the collector's own list stays complete until Settle
        // removes the pieces that were laid down.
        var ore = collector.dropItems.FindAll(piece => piece.attribute.dropItemType == DropItemType.RareOre);
        if (ore.Count == 0)
        {
            // The player carries something, but no rare ore: both locks are undone, since no sale
            // will follow to do it.
            gameStat.isExchanging = false;
            collector.isRelease = false;
            yield break;
        }

        var pile = new OrePile(space);
        var pace = new HandOutPace(ore.Count);
        for (var i = ore.Count - 1; i >= 0; i--)
        {
            Put(ore[i], pile);
            gameEvent.onDropItemAdjustmentPosition?.Invoke(collector, ore[i], i);
            gameEvent.onVibrate?.Invoke(HapticsType.Light);
            // The pieces laid down are still in dropItems, so they are subtracted for the display:
            // with 12 carried and 3 on the pile, it reports 9.
            gameEvent.onChangeStoneListCount?.Invoke(collector.dropItems.Count - pile.Pieces.Count, collector.currentItemCapacity);
            yield return pace.AfterPiece();
            gameEvent.onPlaySE(Resources.putStoneSoundClip);
        }

        yield return pile.Settle(source: collector.dropItems);
        collector.isRelease = false;
        // The collector is free again, but isExchanging stays set: it passes to
        // MoneyExchangerSystem, which clears it when the sale is over.
        gameEvent.onExchangeDropItem?.Invoke(space.targetObject, collector.owner.gameObject, pile.Pieces);
    }

    private void PutMinecartDropItems(MinecartComponent cart)
    {
        // An empty cart starts no routine, and neither does a scene without a storage area.
        if (cart.oreDropItems.Count == 0)
        {
            return;
        }

        var nearest = entityManager.GetClosestEntityToPoint<ResourceStorageSpaceGroup>(cart.owner.transform.Position);
        if (nearest is not null)
        {
            StartTween(Unload(nearest.Require<ResourceStorageSpaceComponent>(), cart));
        }
    }

    private IEnumerator Unload(ResourceStorageSpaceComponent space, MinecartComponent cart) =>
        WaitingRoutine.Of(UnloadSteps(space, cart));

    private IEnumerator UnloadSteps(ResourceStorageSpaceComponent space, MinecartComponent cart)
    {
        // A cart queues for the lift, unlike a player, who is turned away. The flag is tested and
        // then set with no yield in between, so two waiting carts cannot both pass.
        while (gameStat.isExchanging)
        {
            yield return null;
        }

        gameStat.isExchanging = true;

        var pile = new OrePile(space);
        var pace = new HandOutPace(cart.oreDropItems.Count);
        // The count is read after the wait. If the cart has been emptied meanwhile, an empty pile
        // is handed over, and StartSale responds by releasing the lift.
        for (var i = cart.oreDropItems.Count - 1; i >= 0; i--)
        {
            Put(cart.oreDropItems[i], pile);
            yield return pace.AfterPiece();
        }

        yield return pile.Settle(source: cart.oreDropItems);
        var player = entityManager.Player();
        // The coins of the sale fly to the player, or to the cart when there is no player.
        gameEvent.onExchangeDropItem?.Invoke(space.targetObject, (player ?? cart.owner).gameObject, pile.Pieces);
        player?.GetComponent<NaturalResourceCollectorComponent>()?.isRelease = false;
    }

    /// <summary>
    /// Add both reserves the place and returns it, so each call must be made once per piece; the
    /// effect then takes the piece there.
    /// </summary>
    private void Put(DropItemComponent piece, OrePile pile) =>
        gameEvent.onPutItemEffect?.Invoke(piece, piece.owner.gameObject, pile.Add(piece));

    /// <summary>The pile of one sale, whose cells grow to fit the largest piece so far.</summary>
    private sealed class OrePile(ResourceStorageSpaceComponent space)
    {
        /// <summary>
        /// Starts at zero and grows in each dimension separately: after pieces of (1, 0.5, 1) and
        /// (0.8, 0.9, 1) it is (1, 0.9, 1). Pieces placed earlier keep the place they were given.
        /// </summary>
        private Vector3 cellSize;

        public List<DropItemComponent> Pieces { get; } = [];

        /// <summary>Gives the piece the next place, and tells where that is.</summary>
        public Vector3 Add(DropItemComponent piece)
        {
            cellSize = Vector3.Max(cellSize, piece.attribute.PileSize);
            // The count before adding serves as the index, so the first piece gets place 0. The
            // pile is worked out relative to the lift, whose position is added on return.
            var place = Pile.GetStoragePoint(cellSize, space.storageSpaceSize, Pieces.Count, space.storageSpaceOffset);
            Pieces.Add(piece);
            return place + space.targetObject.Position;
        }

        /// <summary>Takes the pieces out of the list that they came from, and waits for the last to land.</summary>
        public IEnumerator Settle(List<DropItemComponent> source) => WaitingRoutine.Of(SettleSteps(source));

        private IEnumerator SettleSteps(List<DropItemComponent> source)
        {
            yield return null;
            // Removal waits until the whole pile is laid, because the callers walk their lists by
            // index and count on them staying complete until then.
            foreach (var piece in Pieces)
            {
                piece.owner.transform.SetParent(space.owner.transform);
                source.Remove(piece);
            }

            // The last piece may have only just set off, so one full flight time passes before the
            // ore is handed over for sale.
            yield return TweenSystem.WaitTime(Pile.FlightTime);
        }
    }
}
