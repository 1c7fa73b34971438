// Bodies slide on the flat floor and never tip over, so a carrier needs no axes frozen on its way.
public sealed partial class ReleasePointSystem
{
    private const float ArrivalDistance = 0.5f;

    /// <summary>Heads for <paramref name="goal"/> along the given axes; false once the mover is there.</summary>
    private static bool Steer(MoveComponent move, SceneObject goal, Vector3 axes)
    {
        // The axes act as a mask, component by component: a way of (3, 2, 4) with axes (1, 0, 1)
        // becomes (3, 0, 4), so its length is 5 and the direction (0.6, 0, 0.8).
        var way = (goal.Position - move.owner.transform.Position) * axes;
        // Testing the distance first also keeps a zero vector away from Normalize, which would
        // turn it into NaN.
        if (way.Length() <= ArrivalDistance)
        {
            return false;
        }

        move.direction = Vector3.Normalize(way);
        return true;
    }

    private static IEnumerator WalkTo(SceneObject goal, MoveComponent move, Vector3 axes)
    {
        // The goal's position is read anew each frame, so a goal that moves is still followed.
        while (Steer(move, goal, axes))
        {
            yield return null;
        }
    }

    private static IEnumerator WaitForRoom(ReleasePointComponent point)
    {
        // Room is tested again here because others may have filled the quay during the walk. The
        // collider is off for the whole trip of the ship, so slots that are emptied at sea do not
        // count until it is back.
        while (!point.collider.Enabled || StorageOf(point).FreeSlots <= 0)
        {
            yield return null;
        }
    }

    /// <summary>Lets a miner be steered by direction; its agent would keep pulling it back to the chain.</summary>
    private static void CutLoose(PicManComponent miner)
    {
        miner.owner.transform.SetParent(null);
        miner.navMeshAgent.Enabled = false;
    }

    private IEnumerator HandIn(ReleasePointComponent point, PicManComponent miner) =>
        WaitingRoutine.Of(HandInSteps(point, miner));

    private IEnumerator HandInSteps(ReleasePointComponent point, PicManComponent miner)
    {
        var move = miner.owner.Require<MoveComponent>();
        CutLoose(miner);
        yield return WalkTo(point.picManCollectPoint, move, Vector3.One);
        yield return WaitForRoom(point);

        Unload(HolderOf(miner), point);
        miner.owner.Require<HumanComponent>().colldier.Enabled = false;
        yield return WalkTo(point.picManDespawnPoint, move, Vector3.One);
        gameEvent.onRemovedEntity?.Invoke(miner.owner);
    }

    private IEnumerator HandInLargePiece(ReleasePointComponent point, BuggageComponent piece) =>
        WaitingRoutine.Of(HandInLargePieceSteps(point, piece));

    private IEnumerator HandInLargePieceSteps(ReleasePointComponent point, BuggageComponent piece)
    {
        var move = piece.owner.Require<MoveComponent>();
        piece.owner.transform.SetParent(null);
        piece.state = BuggageComponent.State.Effect;
        // The collider stays off from here until the quay's storage effect has settled the piece
        // on its slot and turns it on again.
        piece.collider.Enabled = false;
        yield return WalkTo(point.picManCollectPoint, move, CalculateSupportDatas.xz);
        yield return WaitForRoom(point);

        // The carrier lists have to be read before DismissCarriers empties them. The putter is
        // null when the first carrier has no head porter or that porter has no holder.
        var putter = piece.bringingPicmans[0].headPorter?.owner.GetComponent<BuggageHolderComponent>();
        // The first carrier's holder stands for the whole group, so the piece is reported once.
        // This precedes Put because the free slots are compared with a load that is not yet
        // stored.
        ReleaseBuggage(piece.bringingHolders[0], [piece], point);
        move.TakeOver();
        Put(piece, point, putter);
        yield return DismissCarriers(piece, point.picManDespawnPoint);
    }

    private IEnumerator DismissCarriers(BuggageComponent piece, SceneObject exit)
    {
        foreach (var miner in piece.bringingPicmans)
        {
            miner.owner.Require<HumanComponent>().colldier.Enabled = false;
            HolderOf(miner).stockingBuggages.Remove(piece);
            // ReleasePicmans may have taken the miner off this list already; removing it again
            // does nothing.
            miner.headPorter?.followingList.Remove(miner);
            CutLoose(miner);
            miner.owner.Require<MoveComponent>().Release();
            miner.state = PicManComponent.State.Effect;
        }

        while (piece.bringingPicmans.Count > 0)
        {
            // Going backwards lets an entry be removed without skipping one: when index 1 of three
            // goes, the miner that moves down from index 2 has already been steered in this pass.
            for (var i = piece.bringingPicmans.Count - 1; i >= 0; i--)
            {
                // Steering each miner once per frame lets them walk off side by side, where
                // waiting on WalkTo would send them one after another.
                if (Steer(piece.bringingPicmansMove[i], exit, Vector3.One))
                {
                    continue;
                }

                gameEvent.onRemovedEntity?.Invoke(piece.bringingPicmans[i].owner);
                // The three lists run in parallel, with index i meaning the same miner in each, so
                // an entry has to leave them together.
                piece.bringingHolders.RemoveAt(i);
                piece.bringingPicmans.RemoveAt(i);
                piece.bringingPicmansMove.RemoveAt(i);
            }

            yield return null;
        }
    }
}
