/// <summary>Makes the miners swing faster.</summary>
public sealed class CollectionBuff_MinerAttackSpeed : APercentCollectionBuff
{
    /// <summary>
    /// Each miner gains a share of its own starting speed: with valueIncrement 2, level 3 adds 6%.
    /// </summary>
    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent) =>
        PercentBuffs.MinersOf(holder.owner, gameEvent).ForEach(miner => miner.AddSwingSpeed(GetValueNow(currentLevel)));
}
