/// <summary>
/// Coal has no reactions of its own (see <see cref="DropItemSystem"/>), so asking for one is an error.
/// </summary>
public sealed class DropItem_Coal : ADropItem
{
    public override void OnDrop() => throw NoReaction();

    public override void OnCollect() => throw NoReaction();

    public override void OnPut() => throw NoReaction();

    private static NotSupportedException NoReaction() => new("not implemented");
}
