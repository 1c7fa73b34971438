/// <summary>Takes luggage off the player and the miners at a quay, and ships it away once the quay is full.</summary>
public sealed partial class ReleasePointSystem : AGameSystem
{
    /// <summary>Seconds between one miner setting off to hand in and the next.</summary>
    public const float RELEASE_INTERVAL = 0.2f;

    /// <summary>How far the ship sails out, and from how far it comes back.</summary>
    public const float SHIP_RESPAWN_RANGE = 40;

    /// <summary>
    /// Seconds of one leg. Out and back take 10, and the quay stays closed throughout.
    /// </summary>
    private const float ShipTripTime = 5;

    public override void SystemSetupBeforeStart() =>
        entityManager.Foreach<ReleasePointGroup>(point => SetupReleasePoint(point.data1));

    private static StorageComponent StorageOf(ReleasePointComponent point) => point.owner.Require<StorageComponent>();

    private static BuggageHolderComponent HolderOf(IComponent figure) => figure.owner.Require<BuggageHolderComponent>();

    /// <summary>
    /// Meant to run once per quay: a second call would add another handler, and each entry would
    /// then be handled twice.
    /// </summary>
    private void SetupReleasePoint(ReleasePointComponent point)
    {
        point.listener.owner = point.owner;
        point.listener.onTriggerEnter += (_, other) => OnEnter(point, other);
    }

    private void OnEnter(ReleasePointComponent point, Shape other)
    {
        // Only the player's trigger shape counts, so a solid shape of the same player does not
        // start a second hand-in.
        if (!other.IsPlayer() || !other.IsTrigger)
        {
            return;
        }

        if (other.ListenerOwner()?.GetComponent<PorterComponent>() is not { } porter)
        {
            if (DebugLogSettingsProvider.IsDebugTemp)
            {
                Log.Warning("[ReleasePointSystem] PorterComponent is Null.");
            }

            return;
        }

        if (StorageOf(point).FreeSlots <= 0)
        {
            return;
        }

        foreach (var group in entityManager.Each<BuggageGroup>())
        {
            // The Effect state marks a large piece already on its way in, so entering the quay
            // again does not send it twice. A piece without carriers has nobody to bring it.
            if (group.data1 is { state: not BuggageComponent.State.Effect, IsLarge: true, bringingPicmans.Count: > 0 } piece)
            {
                StartTween(HandInLargePiece(point, piece));
            }
        }

        ReleasePicmans(point, porter);
    }

    /// <summary>Sends off, from the end of the chain, as many laden miners as the quay has room for.</summary>
    private void ReleasePicmans(ReleasePointComponent point, PorterComponent porter)
    {
        List<PicManComponent> released = [];
        // The player's own load is set aside first, since it is handed in whole. With 10 free
        // slots and 3 pieces on the player, room is 7; miners carrying 4, 4 and 1 from the end
        // take it to 3 and then -1, so two leave and the third stays.
        var room = StorageOf(point).FreeSlots - HolderOf(porter).stockingBuggages.Count;
        for (var i = porter.followingList.Count - 1; i >= 0 && room > 0; i--)
        {
            var miner = porter.followingList[i];
            var carried = HolderOf(miner).stockingBuggages.Count;
            // Miners with empty hands stay in the chain and use up no room.
            if (carried == 0)
            {
                continue;
            }

            miner.owner.gameObject.Layer = LayerDefinition.LAYERDEFINITION_EFFECT;
            miner.Follow(null);
            // The loop runs from the end of the chain, so inserting at the front restores the
            // chain's order in the released list.
            released.Insert(0, miner);
            porter.followingList.RemoveAt(i);
            room -= carried;
        }

        // This starts even when no miner is released, because the routine also unloads the player.
        StartTween(Release(point, porter, released));
        if (released.Count > 0)
        {
            gameEvent.onReleasePicmans?.Invoke(point, porter, released);
        }
    }

    private IEnumerator Release(ReleasePointComponent point, PorterComponent porter, List<PicManComponent> miners) =>
        WaitingRoutine.Of(ReleaseSteps(point, porter, miners));

    private IEnumerator ReleaseSteps(ReleasePointComponent point, PorterComponent porter, List<PicManComponent> miners)
    {
        Unload(HolderOf(porter), point);

        // The carriers of a large piece hand it in together, not once each.
        foreach (var miner in miners.FindAll(miner => !HolderOf(miner).stockingBuggages.Exists(piece => piece.IsLarge)))
        {
            // The wait comes before each miner, the first included, so the first sets off after
            // 0.2 seconds and the fifth after about 1.
            yield return TweenSystem.WaitTime(RELEASE_INTERVAL);
            StartTween(HandIn(point, miner));
        }
    }

    private void Unload(BuggageHolderComponent holder, ReleasePointComponent point)
    {
        var pieces = holder.stockingBuggages;
        // The holder gets a new list before any event is raised, so handlers already see it empty,
        // and the old list can be walked without the holder changing it.
        holder.stockingBuggages = [];
        // This has to come before the pieces are put: the quay's effect stores each piece at once,
        // which would lower FreeSlots and count the load twice.
        ReleaseBuggage(holder, pieces, point);
        pieces.ForEach(piece => Put(piece, point, holder));
    }

    private void Put(BuggageComponent piece, ReleasePointComponent point, BuggageHolderComponent? putter) =>
        StorageOf(point).storageEffectFunc?.OnPutBuggage(StorageOf(point), piece, putter, gameEvent);

    private void ReleaseBuggage(BuggageHolderComponent holder, List<BuggageComponent> pieces, ReleasePointComponent point)
    {
        gameEvent.onReleaseBuggage?.Invoke(holder, pieces, point);
        // The load is compared with the slots still free. With 4 free, 3 pieces leave the quay
        // open, while 4 fill it and send the ship off.
        if (pieces.Count < StorageOf(point).FreeSlots)
        {
            return;
        }

        // Closing at once makes miners still on their way wait in WaitForRoom until the ship is
        // back.
        point.collider.Enabled = false;
        StartTween(ShipFireEffect(StorageOf(point), point));
    }

    private IEnumerator ShipFireEffect(StorageComponent storage, ReleasePointComponent point) =>
        WaitingRoutine.Of(ShipFireEffectSteps(storage, point));

    private IEnumerator ShipFireEffectSteps(StorageComponent storage, ReleasePointComponent point)
    {
        yield return Sail(from: 0, to: SHIP_RESPAWN_RANGE, Resources.easeDefinition.easeIn);
        // The pieces are removed only when the ship is fully out. The new list then frees the
        // slots, but the closed collider still holds back waiting carriers.
        storage.stockingBuggages.ForEach(piece => gameEvent.onRemovedEntity?.Invoke(piece.owner));
        storage.stockingBuggages = [];
        // The ship comes back from the opposite side, jumping from 40 to -40 while the quay is
        // empty.
        yield return Sail(from: -SHIP_RESPAWN_RANGE, to: 0, Resources.easeDefinition.easeOut);
        point.collider.Enabled = true;

        // The eased progress is mapped onto the ship's local x: where the curve gives 0.5, the
        // ship is at 20 on the way out and at -20 on the way in.
        IEnumerator Sail(float from, float to, Curve ease) => TweenSystem.Tween(ShipTripTime, p =>
            point.rendererTransform.LocalPosition = new Vector3(float.Lerp(from, to, ease.Blend(p)), 0, 0));
    }
}
