/// <summary>Makes the miners swing faster.</summary>
public sealed class AbilityBuff_MinerAttackSpeed : AbilityBuff
{
    /// <summary>
    /// Adds an unrounded share of each miner's own starting speed: 15% of 2 adds 0.3.
    /// </summary>
    protected override void Apply(int percent, Entity player, GameEvent gameEvent) =>
        PercentBuffs.MinersOf(player, gameEvent).ForEach(miner => miner.AddSwingSpeed(percent));
}
