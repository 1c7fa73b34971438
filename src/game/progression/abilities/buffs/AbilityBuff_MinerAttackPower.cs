/// <summary>Makes the miners hit harder.</summary>
public sealed class AbilityBuff_MinerAttackPower : AbilityBuff
{
    /// <summary>
    /// Each miner's bonus is rounded up separately: 15% of a base 10 adds 2.
    /// </summary>
    protected override void Apply(int percent, Entity player, GameEvent gameEvent) =>
        PercentBuffs.MinersOf(player, gameEvent).ForEach(miner => miner.AddPower(percent));
}
