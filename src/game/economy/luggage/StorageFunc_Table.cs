/// <summary>Pops a piece up above the storage, then sets it down on the next free slot.</summary>
public sealed class StorageFunc_Table : AStorageEffectFuncs
{
    /// <summary>Seconds of the pop.</summary>
    private const float PopTime = 0.5f;

    /// <summary>Units above the storage at which a piece pops up.</summary>
    private static readonly Vector3 PopHeight = new(0, 2, 0);

    public override void OnPutBuggage(
        StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent? putter, GameEvent gameEvent) =>
        gameEvent.onTweenActivate(null, PutOnTable(storage, buggage));

    private static IEnumerator PutOnTable(StorageComponent storage, BuggageComponent buggage) =>
        WaitingRoutine.Of(PutOnTableSteps(storage, buggage));

    private static IEnumerator PutOnTableSteps(StorageComponent storage, BuggageComponent buggage)
    {
        var transform = buggage.owner.transform;
        transform.Position = storage.owner.transform.Position + PopHeight;
        var scale = transform.LocalScale;
        var bounce = Singleton.Resources.easeDefinition.bouncingCurve;
        yield return TweenSystem.Tween(PopTime, progress => transform.LocalScale = bounce.Blend(progress) * 2 * scale);
        yield return StorageMoves.WaitWhileAnimated(storage);
        yield return StorageMoves.SettleOnSlot(storage, buggage);
        storage.stockingBuggages.Add(buggage);
    }
}
