/// <summary>Makes the miners hit harder.</summary>
public sealed class CollectionBuff_MinerAttackPower : APercentCollectionBuff
{
    /// <summary>
    /// The percentage grows with the level: with valueIncrement 2, level 3 gives each miner 6%,
    /// rounded up.
    /// </summary>
    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent) =>
        PercentBuffs.MinersOf(holder.owner, gameEvent).ForEach(miner => miner.AddPower(GetValueNow(currentLevel)));
}
