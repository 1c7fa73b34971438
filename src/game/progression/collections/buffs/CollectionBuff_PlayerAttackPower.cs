/// <summary>Makes the player hit harder.</summary>
public sealed class CollectionBuff_PlayerAttackPower : APercentCollectionBuff
{
    /// <summary>
    /// Stacks with the ability of the same effect, as both add to one sum through AddPower.
    /// </summary>
    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent) =>
        holder.owner.GetComponent<NaturalResourceCollectorComponent>()?.AddPower(GetValueNow(currentLevel));
}
