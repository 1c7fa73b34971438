/// <summary>Takes drops out of play for good.</summary>
internal static class DropConsumption
{
    /// <summary>Strikes the pieces off the held and saved counts and returns them, detached, to their pool.</summary>
    public static void Consume(this GameEvent gameEvent, List<DropItemComponent> pieces)
    {
        gameEvent.onRemoveDropItemList?.Invoke(pieces);
        foreach (var piece in pieces)
        {
            piece.owner.transform.SetParent(null);
            gameEvent.onRemovedEntity?.Invoke(piece.owner);
        }
    }
}
