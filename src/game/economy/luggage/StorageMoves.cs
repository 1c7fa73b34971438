/// <summary>The moves by which a received piece of luggage settles on its slot of a storage.</summary>
public static class StorageMoves
{
    /// <summary>Seconds that a piece takes to reach its slot.</summary>
    public const float SettleTime = 1;

    /// <summary>Waits while the storage pops up after a new level.</summary>
    public static IEnumerator WaitWhileAnimated(StorageComponent storage)
    {
        while (storage.state == StorageComponent.State.animated)
        {
            yield return null;
        }
    }

    /// <summary>
    /// Moves the piece under the slots' parent and eases it onto a slot over a second: the slot of
    /// <paramref name="slot"/>, or of the count held when the move begins, clamped to the slots there are.
    /// </summary>
    public static IEnumerator SettleOnSlot(StorageComponent storage, BuggageComponent piece, int? slot = null) =>
        WaitingRoutine.Of(SettleOnSlotSteps(storage, piece, slot));

    private static IEnumerator SettleOnSlotSteps(StorageComponent storage, BuggageComponent piece, int? slot)
    {
        var transform = piece.owner.transform;
        transform.SetParent(storage.stockingPoints[0].Parent);
        var target = storage.stockingPoints[Math.Clamp(slot ?? storage.stockingBuggages.Count, 0, storage.stockingPoints.Count - 1)];
        var ease = Singleton.Resources.easeDefinition.easeInOut;
        yield return TweenSystem.Tween(SettleTime, progress =>
            transform.Position = Vector3.Lerp(transform.Position, target.Position, ease.Blend(progress)));
    }
}
