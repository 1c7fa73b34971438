/// <summary>Makes the player swing faster.</summary>
public sealed class CollectionBuff_PlayerAttackSpeed : APercentCollectionBuff
{
    /// <summary>
    /// Shares its sum with the player's swing speed ability, so 5% here and 10% there make 15%.
    /// </summary>
    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent) =>
        holder.owner.GetComponent<NaturalResourceCollectorComponent>()?.AddSwingSpeed(GetValueNow(currentLevel));
}
