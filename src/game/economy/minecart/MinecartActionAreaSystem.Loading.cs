public sealed partial class MinecartActionAreaSystem
{
    // The pace of loading when the tuning says nothing else.
    public const float SEPARATE_TIME = 0.015f;
    public const float MIN_WAIT_TIME = 0.01f;

    private static void Stow(DropItemComponent piece, MinecartComponent cart)
    {
        piece.owner.transform.SetParent(cart.oreStoragePoint);
        // Rare ore has a list of its own; other kinds go with the coal.
        var load = piece.attribute.dropItemType == DropItemType.RareOre ? cart.oreDropItems : cart.coalDropItemList;
        load.Add(piece);
    }

    private void PutDropItem(
        NaturalResourceCollectorComponent collector, MinecartComponent cart, MinecartActionAreaComponent area)
    {
        // The isRelease flag admits one loading at a time per collector. It is set before the
        // routine starts and cleared in both of its endings.
        if (collector.dropItems.Count == 0 || gameStat.isExchanging || collector.isRelease)
        {
            return;
        }

        collector.isRelease = true;
        StartTween(PutDropItemIE(collector, cart, area));
    }

    private IEnumerator PutDropItemIE(
        NaturalResourceCollectorComponent collector, MinecartComponent cart, MinecartActionAreaComponent area) =>
        WaitingRoutine.Of(PutDropItemSteps(collector, cart, area));

    private IEnumerator PutDropItemSteps(
        NaturalResourceCollectorComponent collector, MinecartComponent cart, MinecartActionAreaComponent area)
    {
        // Carried coal leaves play when the quota is met, which can happen at any moment of the loading.
        var carried = collector.dropItems;
        // The order is fixed by a copy, but Contains is asked only when the loop reaches a piece.
        // With A, B, C carried the order is C, B, A, and if A leaves play while C is being loaded,
        // only C and B go in.
        var topFirst = Enumerable.Reverse(carried).ToList().Where(carried.Contains);
        var pace = new HandOutPace(carried.Count);
        List<DropItemComponent> taken = [];

        foreach (var piece in topFirst)
        {
            // The number taken so far is the piece's place in the pile, so it is read before the
            // piece is added: the first gets 0.
            var place = Pile.GetStoragePoint(piece.attribute.PileSize, cart.storageSize, taken.Count, cart.oreStoragePoint.Position);
            gameEvent.onPutItemEffect?.Invoke(piece, piece.owner.gameObject, place);
            gameEvent.onVibrate?.Invoke(HapticsType.Light);
            taken.Add(piece);
            // Pieces stay on the carried list until the end, so those taken are subtracted: 5
            // carried and 2 taken shows 3.
            gameEvent.onChangeStoneListCount?.Invoke(carried.Except(taken).Count(), collector.currentItemCapacity);
            yield return pace.AfterPiece();
            gameEvent.onPlaySE(Resources.putStoneSoundClip);
        }

        yield return null;
        foreach (var piece in taken)
        {
            // Remove returns false for a piece that left play after it was taken, and such a piece
            // is not stowed.
            if (carried.Remove(piece))
            {
                Stow(piece, cart);
            }
        }

        yield return TweenSystem.WaitTime(Pile.FlightTime);
        // OutActionArea clears the player when the pad is left. The cart then departs without a
        // rider; otherwise the ride bar, held back during loading, may start.
        if (area.innerEntityComponent is null)
        {
            gameEvent.onStartMoveMinecart?.Invoke(cart, area.isFarSide);
            collector.isRelease = false;
            gameEvent.onGameAnalyticsEventMinecartSell?.Invoke();
        }
        else
        {
            area.isRide = true;
            gameEvent.onGameAnalyticsEventMinecartRide?.Invoke();
            collector.isRelease = false;
        }
    }
}
