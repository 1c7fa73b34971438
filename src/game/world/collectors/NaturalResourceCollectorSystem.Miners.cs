public sealed partial class NaturalResourceCollectorSystem
{
    /// <summary>Seconds between the end of a stone and the return of its miners to the chain.</summary>
    private const float ReleaseDelay = 0.08f;

    /// <summary>
    /// The end of a stone runs through these events in turn: onFinishCollect starts a short delay,
    /// ReturnToChain then raises onResetMinion for each miner, and ResetCollector clears that
    /// miner's targets and load.
    /// </summary>
    private void SetupMinerEvents()
    {
        gameEvent.onFinishCollect += FinishCollectInterval;
        gameEvent.onAssignCollector += CollectResource;
        gameEvent.onResetMinion += ResetCollector;
        gameEvent.onClickedComeHereButton += AssembleCollector;
        gameEvent.onEscapeExplosiveItem += EscapeCollector;
    }

    /// <summary>Places a leader's free followers on the nearest work spot of a stone.</summary>
    private void CollectResource(NaturalResourceCollectorComponent leader, NaturalResourceComponent stone)
    {
        // While control is off, the player's target may be a stone that has since been swapped or blasted.
        if (!stone.owner.gameObject.IsActive
            || !leader.canGetFromStorage
            || !leader.owner.TryGetComponent<PorterComponent>(out var porter)
            || GetNearAssignPoint(leader, stone) is not { } spot)
        {
            return;
        }

        // Read once, because Room shrinks as collectors are added. With a maximum of 3 and one
        // miner present, room is 2; read again after the first AddRange it would be 0, and the
        // second list would get nobody.
        var room = spot.Room;
        spot.collectors.AddRange(porter.GetFollowingFreeCollectors(room));
        // Must bring the same miners in the same order as the line before, since FinishCollect
        // pairs the two lists by index.
        spot.collectMinions.AddRange(porter.GetFollowingFreePicmans(room));
        // Rebuilt from the whole miner list, so it stays in step with it even when the spot
        // already had miners.
        spot.collectMinionMoves = [.. spot.collectMinions.Select(miner => miner.owner.Require<MoveComponent>())];

        var releasePoint = SearchReleasePoint(stone.Kind);
        foreach (var collector in spot.collectors)
        {
            collector.stockingResources.Add(stone);
            collector.releasePoint = releasePoint;
        }

        gameEvent.onVibrate?.Invoke(HapticsType.Tiny);
        gameEvent.onStartCollectResource?.Invoke(stone);
    }

    private static MinionAssignPointComponent? GetNearAssignPoint(
        NaturalResourceCollectorComponent leader, NaturalResourceComponent stone)
    {
        var from = leader.owner.transform.Position;
        // Paths are tested from the nearest spot outwards, and the search stops at the first that
        // can be reached: if the spot 2 units away is cut off, the one 3 units away is taken. Null
        // means that no spot has both room and a path. Squared distances give the same order
        // without a root.
        return stone.assignPoints.Where(spot => spot.Room > 0)
            .OrderBy(spot => Vector3.DistanceSquared(spot.owner.transform.Position, from))
            .FirstOrDefault(spot => Navigation.HasPath(from, spot.owner.transform.Position));
    }

    /// <summary>
    /// A coal release point comes first and a storage space second; null if neither takes this
    /// kind.
    /// </summary>
    private AReleasePoint? SearchReleasePoint(DropItemAttribute kind) =>
        gameEvent.onSearchCoalReleasePoint(kind) ?? (AReleasePoint?)gameEvent.onSearchStorageSpace(kind);

    private void FinishCollectInterval(NaturalResourceComponent stone)
    {
        StartTween(FinishCollectIntervalIE(stone));
        // The player is let go at once; only the miners wait for the delay.
        if (stone.playerCollector is not null)
        {
            gameEvent.onFinishPlayerCollect?.Invoke();
        }
    }

    private IEnumerator FinishCollectIntervalIE(NaturalResourceComponent stone) =>
        WaitingRoutine.Of(FinishCollectIntervalSteps(stone));

    private IEnumerator FinishCollectIntervalSteps(NaturalResourceComponent stone)
    {
        // The empty step makes this tween a plain wait.
        yield return TweenSystem.Tween(ReleaseDelay, _ => { });
        FinishCollect(stone);
    }

    private void FinishCollect(NaturalResourceComponent stone)
    {
        foreach (var spot in stone.assignPoints)
        {
            // The whole spot changes state before the first miner is returned, so handlers called
            // in the loop below find no miner of this spot in its former state.
            spot.collectMinions.ForEach(miner => miner.state = PicManComponent.State.Effect);
            for (var i = spot.collectMinions.Count - 1; i >= 0; i--)
            {
                ReturnToChain(spot.collectMinions[i], spot.collectors[i]);
            }

            // Cleared only after the loop, which needs the pairs. Empty lists give the spot its
            // full room back.
            spot.collectors.Clear();
            spot.collectMinions.Clear();
            spot.collectMinionMoves.Clear();
        }
    }

    private void ReturnToChain(PicManComponent miner, NaturalResourceCollectorComponent collector)
    {
        collector.releasePoint = null;
        if (gameEvent.onSearchNearSpawner(miner.owner.transform.Position) is { } tent)
        {
            miner.owner.Require<MoveComponent>().targetPosition = tent.picManMovePoint.Position;
        }

        var playersStone = entityManager.Player<NaturalResourceCollectorComponent>()?.naturalResource;
        // Must be worked out before onResetMinion is raised. ResetCollector empties the miner's
        // targets, after which AssignedStone is null and any target of the player's would count as
        // a different stone.
        var isNext = playersStone is not null && playersStone != collector.AssignedStone;
        gameEvent.onResetMinion?.Invoke(miner);
        if (entityManager.Player<PorterComponent>() is { } porter)
        {
            gameEvent.getPicman?.Invoke(porter, miner, isNext);
        }
    }

    private static void ResetCollector(PicManComponent miner)
    {
        if (!miner.owner.TryGetComponent<NaturalResourceCollectorComponent>(out var collector))
        {
            return;
        }

        collector.stockingResources.Clear();
        // Only the list is emptied; the drops themselves are not removed here.
        collector.dropItems.Clear();
        collector.isCollecting = false;
        collector.isRelease = false;
        collector.isInRangeResourceCollider = false;
    }

    private void AssembleCollector()
    {
        foreach (var collector in Collectors())
        {
            // A miner keeps its stone in its target list, the player in naturalResource, so this
            // leaves out a player who has a target. Miners that share a stone each abandon it; the
            // first delayed FinishCollect empties its spots, and the later ones find nobody to
            // return.
            if (collector is { naturalResource: null, AssignedStone: { } stone })
            {
                Abandon(stone);
            }
        }
    }

    private void EscapeCollector(NaturalResourceComponent stone)
    {
        foreach (var spot in stone.assignPoints.Where(spot => spot.collectors.Count > 0))
        {
            Abandon(stone);
            var sweat = gameFunction.onSpawnEntityFromPool(Resources.sweatParticlePrefab);
            sweat.transform.Position = spot.owner.transform.Position;
            // The miners are still listed right after Abandon, because FinishCollect clears the
            // lists only after its delay. Were they cleared at once, index 0 would throw.
            sweat.transform.SetParent(spot.collectors[0].owner.transform);
            gameEvent.onSpawnedEntity?.Invoke(sweat);
        }
    }

    /// <summary>
    /// Ends in the same event as a stone that was mined to the end, so the miners return to the
    /// chain by the same path.
    /// </summary>
    private void Abandon(NaturalResourceComponent stone)
    {
        gameEvent.onInterruptCollect?.Invoke(stone);
        gameEvent.onFinishCollect?.Invoke(stone);
    }
}
