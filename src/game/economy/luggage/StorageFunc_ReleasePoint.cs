/// <summary>Takes a piece at once and lays it on its own slot, where it can be touched again.</summary>
public sealed class StorageFunc_ReleasePoint : AStorageEffectFuncs
{
    public override void OnPutBuggage(
        StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent? putter, GameEvent gameEvent)
    {
        storage.stockingBuggages.Add(buggage);
        gameEvent.onTweenActivate(null, Settle(storage, buggage, storage.stockingBuggages.Count - 1));
    }

    private static IEnumerator Settle(StorageComponent storage, BuggageComponent buggage, int slot) =>
        WaitingRoutine.Of(SettleSteps(storage, buggage, slot));

    private static IEnumerator SettleSteps(StorageComponent storage, BuggageComponent buggage, int slot)
    {
        yield return StorageMoves.SettleOnSlot(storage, buggage, slot);
        buggage.collider.Enabled = true;
    }
}
