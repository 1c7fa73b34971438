/// <summary>
/// Carries a piece along a belt, from its last segment to its first, and then onto the next free slot. Belt and pieces
/// stand still while the storage is full.
/// </summary>
public sealed class StorageFunc_BeltConveyor : AStorageEffectFuncs, IUpdatableStorageEffectFuncs
{
    /// <summary>Units per second of a piece on a belt of speed 1.</summary>
    public const float BUGGAGE_ONBELT_MOVESPEEDBASE = 1.1f;

    /// <summary>How far a piece sinks into the belt, in units.</summary>
    public const float BUGGAGE_ONBELT_OFFSET = -0.03f;

    /// <summary>How near a segment a piece must come to head for the next one, in units.</summary>
    private const float Reached = 0.25f;

    private static readonly int OffsetProperty = MaterialPropertyBlock.PropertyToID("_Offset");

    public List<BringingBuggageInfo> bringingBuggages = [];

    /// <summary>The belt's segments in order; a piece enters at the last and travels toward the first.</summary>
    public List<MeshView> conveyorRenderers = [];

    /// <summary>The texture scroll, from 0 to 1.</summary>
    public float offset;

    public float beltMoveSpeed = 1;
    public bool isActivate = true;

    private readonly MaterialPropertyBlock propertyBlock = new();

    public override void OnPutBuggage(
        StorageComponent storage, BuggageComponent buggage, BuggageHolderComponent? putter, GameEvent gameEvent)
    {
        var lift = new Vector3(0, buggage.collider.Bounds.Size.Y / 2 + BUGGAGE_ONBELT_OFFSET, 0);
        var next = conveyorRenderers.Count - 2;
        buggage.owner.transform.Position = conveyorRenderers[^1].SceneObject.Position + lift;
        bringingBuggages.Add(new BringingBuggageInfo(buggage, next, conveyorRenderers[next].SceneObject.Position + lift));
    }

    public void OnUpdate(StorageComponent storage, GameEvent gameEvent, float deltaTime)
    {
        if (storage.FreeSlots <= 0)
        {
            return;
        }

        MovePieces(storage, gameEvent, deltaTime);
        ScrollBelt(deltaTime);
    }

    private void MovePieces(StorageComponent storage, GameEvent gameEvent, float deltaTime)
    {
        foreach (var info in bringingBuggages)
        {
            var transform = info.buggage.owner.transform;
            transform.Position = Maths.MoveTowards(
                transform.Position, info.nextPosition, deltaTime * BUGGAGE_ONBELT_MOVESPEEDBASE * beltMoveSpeed);
            if (Vector3.Distance(transform.Position, info.nextPosition) <= Reached && info.nextIndex > 0)
            {
                info.nextIndex--;
                var lift = info.buggage.buggageType.colliderScale.Y * 0.5f + BUGGAGE_ONBELT_OFFSET;
                info.nextPosition = conveyorRenderers[info.nextIndex].SceneObject.Position + new Vector3(0, lift, 0);
            }
        }

        for (var i = bringingBuggages.Count - 1; i >= 0; i--)
        {
            if (bringingBuggages[i].nextIndex == 0)
            {
                gameEvent.onTweenActivate(null, PutBuggageToTable(storage, bringingBuggages[i].buggage));
                bringingBuggages.RemoveAt(i);
            }
        }
    }

    private void ScrollBelt(float deltaTime)
    {
        offset -= beltMoveSpeed * deltaTime;
        offset = offset < 0 ? offset + 1 : offset > 1 ? offset - 1 : offset;
        foreach (var renderer in conveyorRenderers)
        {
            MaterialPropertyBlock.Read(renderer, propertyBlock);
            propertyBlock.SetFloat(OffsetProperty, offset);
            MaterialPropertyBlock.Write(renderer, propertyBlock);
        }
    }

    private static IEnumerator PutBuggageToTable(StorageComponent storage, BuggageComponent buggage) =>
        WaitingRoutine.Of(PutBuggageToTableSteps(storage, buggage));

    private static IEnumerator PutBuggageToTableSteps(StorageComponent storage, BuggageComponent buggage)
    {
        yield return StorageMoves.WaitWhileAnimated(storage);
        yield return StorageMoves.SettleOnSlot(storage, buggage);
        storage.stockingBuggages.Add(buggage);
    }
}
