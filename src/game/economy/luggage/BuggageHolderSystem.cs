/// <summary>Lets the player and the miners take luggage from storages, and drags large pieces after the player.</summary>
public sealed class BuggageHolderSystem : AGameSystem, IUpdateSystem
{
    /// <summary>Seconds between one follower taking a piece and the next.</summary>
    public const float GETEFFECT_INTERVAL = 0.1f;

    /// <summary>The height at which miners carry a large piece.</summary>
    public const float LARGEBUGGAGE_BRINGOFFSET_Y = 0.663f;

    private const float FlightTime = 1;

    public override void SystemSetupBeforeStart() =>
        entityManager.Foreach<BuggageHolderGroup>(holder => SetupBuggageHolder(holder.data1));

    public void OnUpdate(float deltaTime)
    {
        foreach (var piece in entityManager.EachIncludingNew<BuggageGroup>())
        {
            BuggageIterate(piece.data1, piece.data2);
        }
    }

    /// <summary>
    /// Steers a large piece after the porter who heads its first carrier. A piece without carriers,
    /// or whose first carrier has no head porter, keeps its direction.
    /// </summary>
    private static void BuggageIterate(BuggageComponent piece, MoveComponent move)
    {
        if (!move.enable || piece.bringingPicmans is not [{ headPorter: { } porter }, ..])
        {
            return;
        }

        var toPorter = porter.owner.transform.Position - piece.owner.transform.Position;
        // Compares squared lengths: with a collider scale of 2.25 the limit is 9, so the piece
        // stops within 3 units. Y is dropped after normalizing, so a height difference slows the
        // piece: (3, 4, 0) becomes (0.6, 0, 0).
        move.direction = toPorter.LengthSquared() <= 4 * piece.buggageType.colliderScale.X
            ? Vector3.Zero
            : Vector3.Normalize(toPorter) with { Y = 0 };
    }

    private void SetupBuggageHolder(BuggageHolderComponent holder)
    {
        holder.listener.owner = holder.owner;
        holder.listener.onTriggerEnter += (_, other) => TakeFrom(other, holder);
    }

    private void TakeFrom(Shape other, BuggageHolderComponent holder)
    {
        // The list pattern also rejects an empty storage, so the methods called below can take the
        // last piece without checking.
        if (!holder.canGetFromStorage
            || other.ListenerOwner()?.GetComponent<StorageComponent>() is not { onlyPutable: false, stockingBuggages: [var first, ..] } storage)
        {
            return;
        }

        if (first.IsLarge)
        {
            TryGetLargeBuggage(holder, storage);
        }
        else if (holder.HasRoom)
        {
            GetBuggage(holder, storage);
        }
        else
        {
            // A carrier with full hands can still have its followers help themselves.
            GetBuggage_PicMans(holder, storage);
        }
    }

    /// <summary>
    /// Needs a storage that is not empty. The piece changes lists at once and the flight only
    /// catches up visually. The closing call passes the rest on to followers, and ends at a carrier
    /// without a PorterComponent.
    /// </summary>
    private void GetBuggage(BuggageHolderComponent holder, StorageComponent storage)
    {
        var piece = storage.stockingBuggages[^1];
        storage.stockingBuggages.Remove(piece);
        holder.stockingBuggages.Add(piece);
        piece.collider.Enabled = false;
        StartTween(FlyTo(holder.stockingPoint, piece.owner.transform));
        gameEvent.getBuggage?.Invoke(holder, piece, storage);
        GetBuggage_PicMans(holder, storage);
    }

    private IEnumerator FlyTo(SceneObject stockingPoint, SceneObject piece) =>
        WaitingRoutine.Of(FlyToSteps(stockingPoint, piece));

    private IEnumerator FlyToSteps(SceneObject stockingPoint, SceneObject piece)
    {
        piece.SetParent(stockingPoint);
        // Reads the stocking point anew at each step, so the piece reaches a carrier that keeps
        // walking.
        yield return TweenSystem.Tween(FlightTime, p =>
            piece.Position = Maths.Slerp(piece.Position, stockingPoint.Position, Resources.easeDefinition.easeInOut.Blend(p)));
    }

    private void GetBuggage_PicMans(BuggageHolderComponent holder, StorageComponent storage)
    {
        if (holder.owner.GetComponent<PorterComponent>() is { } porter)
        {
            StartTween(PassAlong(porter, storage));
        }
    }

    private IEnumerator PassAlong(PorterComponent porter, StorageComponent storage) =>
        WaitingRoutine.Of(PassAlongSteps(porter, storage));

    private IEnumerator PassAlongSteps(PorterComponent porter, StorageComponent storage)
    {
        var holders = porter.followingList
            .Select(miner => miner.owner.GetComponent<BuggageHolderComponent>()).OfType<BuggageHolderComponent>()
            .SkipWhile(holder => holder.stockingBuggages.Count > 0);

        // The list is copied because the loop waits between miners, and the following may change
        // meanwhile.
        foreach (var holder in holders.ToList())
        {
            yield return TweenSystem.WaitTime(GETEFFECT_INTERVAL);
            // Room and stock are checked after the wait, as either may have changed during it. A
            // full miner is passed over, while an empty storage ends the round.
            if (!holder.HasRoom)
            {
                continue;
            }

            if (storage.stockingBuggages.Count == 0)
            {
                yield break;
            }

            GetBuggage(holder, storage);
        }
    }

    private void TryGetLargeBuggage(BuggageHolderComponent holder, StorageComponent storage)
    {
        var piece = storage.stockingBuggages[^1];
        var needed = piece.buggageType.requirePicman;
        // With too few free miners nothing is changed, and the piece stays in the storage for a
        // later try.
        if (holder.owner.GetComponent<PorterComponent>() is not { } porter || porter.FollowingFreePicmanCount < needed)
        {
            return;
        }

        // Both lists are asked for before any carrier's load changes, so they answer from the same
        // state; they must match index for index.
        piece.bringingHolders = porter.GetFollowingFreeHolders(needed);
        piece.bringingPicmans = porter.GetFollowingFreePicmans(needed);
        piece.bringingPicmansMove = piece.bringingPicmans.ConvertAll(miner => miner.owner.Require<MoveComponent>());
        // Every carrier lists the same piece, so it fills a place in each of their stocks.
        piece.bringingHolders.ForEach(carrier => carrier.stockingBuggages.Add(piece));

        gameEvent.getLargeBuggage?.Invoke(piece, storage);
        StartTween(Lift(piece));
        storage.stockingBuggages.Remove(piece);
    }

    private IEnumerator Lift(BuggageComponent piece) => WaitingRoutine.Of(LiftSteps(piece));

    private IEnumerator LiftSteps(BuggageComponent piece)
    {
        var load = piece.owner.transform;
        var carriers = piece.bringingPicmans.ConvertAll(miner => miner.owner.transform);
        // The mean of the carriers' positions: two at x = 0 and x = 2 give x = 1. Start and end
        // are fixed here, so the lift does not follow carriers that move.
        var middle = carriers.Aggregate(Vector3.Zero, (sum, carrier) => sum + carrier.Position) / carriers.Count;
        var (start, end) = (load.Position, middle with { Y = LARGEBUGGAGE_BRINGOFFSET_Y });
        yield return TweenSystem.Tween(FlightTime, p =>
            load.Position = Vector3.Lerp(start, end, Resources.easeDefinition.easeOut.Blend(p)));

        piece.owner.Require<MoveComponent>().Release();
        // Done after the lift, because carriers attached earlier would be moved along with the
        // rising load. From here on they travel with the piece.
        carriers.ForEach(carrier => carrier.SetParent(load));
    }
}
