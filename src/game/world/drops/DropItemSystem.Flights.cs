public sealed partial class DropItemSystem
{
    /// <summary>How high above its start a flight is aimed at first.</summary>
    public const float EFFECT_HEIGHT_OFFSET = 4;

    private const float SlotFlightSeconds = 0.33f;

    /// <summary>A token that has shrunk to this scale has arrived.</summary>
    private const float TokenVanishScale = 0.1f;

    private static readonly Flight TokenFlight = new(Seconds: 1, Lead: 0.3f, PeakScale: 3.5f);
    private static readonly Flight StorageFlight = new(Seconds: 0.8f, Lead: 0.3f, PeakScale: 5);
    private static readonly Flight DrillFlight = new(Seconds: 1, Lead: 0.1f, PeakScale: 7);

    private void CollectDropItem(
        DropItemComponent drop, NaturalResourceCollectorComponent collector, Vector3 stackPoint)
    {
        // From here on the parent tells who holds the drop. It is set while the bounce may still
        // be running, and CollectDropItemIE checks it afterwards.
        drop.owner.transform.SetParent(collector.stockingPoint);
        drop.dropItemAnimator.StopAnimation();
        // Turns the collider off, so that the pick-up trigger doesn't detect the drop a second
        // time.
        SetLyingFree(drop, false);
        // Tokens are neither stacked nor counted as held; they turn into currency on arrival.
        if (drop.attribute.dropItemType == DropItemType.Token)
        {
            CollectToken(drop, collector.stockingPoint);
            return;
        }

        StartTween(CollectDropItemIE(drop, collector));
        // Counted at the pick-up, not on reaching the slot, and before the event below, so that a
        // listener asking CheckCollectDropItem finds this piece included.
        ChangeHeldCount(drop.attribute, +1);
        gameEvent.onCheckFirstGetDropItem?.Invoke(drop);
    }

    // A hand-in can begin and end between two steps; that it took the drop then shows only in the drop's parent.
    private IEnumerator CollectDropItemIE(DropItemComponent drop, NaturalResourceCollectorComponent collector)
    {
        var piece = drop.owner.transform;
        // The bounce sets the position in each frame and would fight the flight into the slot.
        // Disabling the drop ends the wait too, since its animator then sets the flag.
        while (!drop.dropItemAnimator.isFinishedBouncing)
        {
            yield return null;
        }

        if (piece.Parent != collector.stockingPoint)
        {
            yield break;
        }

        // The piece keeps its pose on entering the slot, so that it flies from where it is. That
        // pose is read only afterwards, because it has to be relative to the new parent.
        collector.bender.TryInsertToSlot(piece, resetTransform: false);
        var (slot, position, rotation) = (piece.Parent, piece.LocalPosition, piece.LocalRotation);
        var flight = TweenSystem.Tween(SlotFlightSeconds, progress =>
        {
            var blend = Resources.easeDefinition.easeInOut.Blend(progress);
            piece.LocalPosition = Vector3.Lerp(position, Vector3.Zero, blend);
            piece.LocalRotation = Quaternion.Lerp(rotation, Quaternion.Identity, blend);
        });

        // Stepped by hand so that it can be broken off midway. The parent is compared after the
        // pause, since other code may have taken the piece in the meantime; from then on its pose
        // must be left alone.
        while (flight.MoveNext())
        {
            if (collector.isRelease)
            {
                yield break;
            }

            yield return null;
            if (piece.Parent != slot)
            {
                yield break;
            }
        }

        piece.ResetLocalPose();
    }

    private void CollectToken(DropItemComponent token, SceneObject target)
    {
        if (Resources.currencyDefinitions.Find(currency => currency.id == CurrencyDefinition.TokenId) is { } tokens)
        {
            StartTween(CollectTokenIE(token, target, tokens));
        }
    }

    private IEnumerator CollectTokenIE(DropItemComponent token, SceneObject target, CurrencyDefinition currency)
    {
        while (!token.dropItemAnimator.isFinishedBouncing)
        {
            yield return null;
        }

        var piece = token.owner.transform;
        // Passed on as a function, so that the flight can ask again for a target that moves.
        Vector3 End() => target.LocalPosition + Vector3.Up * EFFECT_HEIGHT_OFFSET;
        var aim = TokenFlight.Aim(piece.LocalPosition, End(), End().Y);
        // Each step blends from the present rotation, not the first one, so the turn gains speed:
        // from 90 degrees, a progress of 0.5 gives 45, and a next step at 0.6 gives 18.
        var flight = TokenFlight.Fly(piece, aim, End, Vector3.Zero, inParent: true, turn: progress =>
            piece.LocalRotation = Rotations.Euler(Vector3.Lerp(piece.LocalRotation.ToEuler(), Vector3.Zero, progress)));
        // The flight shrinks the token towards zero, so the scale can end the loop before the
        // flight's time is up.
        while (flight.MoveNext() && piece.LocalScale.X > TokenVanishScale)
        {
            yield return null;
        }

        Log.Info("Token collected2");
        piece.LocalScale = Vector3.Zero;
        gameEvent.onIncreaseCurrency?.Invoke(currency, token.attribute.price);
        // Reads the stone's id from the drop, so it must come before Retire: a drop taken from the
        // pool again gets a new id.
        RemoveRemainToken(token);
        Retire(token);
    }

    private void PutStorageSpaceEffect(DropItemComponent drop, SceneObject start, Vector3 end)
    {
        Launch(drop, start);
        // Detaching also stops a CollectDropItemIE that is still running for this drop, as it
        // gives up once the parent has changed.
        drop.owner.transform.SetParent(null);
        StartTween(Fly(drop.owner.transform, StorageFlight, () => end, drop.attribute.baseScale));
    }

    private void ReleaseItemEffect(DropItemComponent drop, SceneObject start, SceneObject end, bool isRemain)
    {
        Launch(drop, start);
        StartTween(FlyIntoDrill(drop, end, isRemain));
    }

    private IEnumerator FlyIntoDrill(DropItemComponent drop, SceneObject drill, bool isRemain) =>
        WaitingRoutine.Of(FlyIntoDrillSteps(drop, drill, isRemain));

    private IEnumerator FlyIntoDrillSteps(DropItemComponent drop, SceneObject drill, bool isRemain)
    {
        // A drop that remains ends at a scale of one and stays in play; any other shrinks away and
        // is retired on arrival.
        var endScale = isRemain ? Vector3.One : Vector3.Zero;
        yield return Fly(drop.owner.transform, DrillFlight, () => drill.Position, endScale);
        if (!isRemain)
        {
            Retire(drop);
        }
    }

    private static void Launch(DropItemComponent drop, SceneObject start)
    {
        drop.owner.transform.Position = start.Position;
        drop.owner.transform.LocalScale = drop.attribute.baseScale;
    }

    private static IEnumerator Fly(SceneObject piece, Flight flight, Func<Vector3> end, Vector3 endScale)
    {
        // The aim is worked out at the call, not at the flight's first step, so Launch must have
        // placed the piece by then. A piece starting at height 1 is first aimed at height 5.
        var aim = flight.Aim(piece.Position, end(), piece.Position.Y + EFFECT_HEIGHT_OFFSET);
        return flight.Fly(piece, aim, end, endScale, Flight.TurnUpright(piece));
    }
}
