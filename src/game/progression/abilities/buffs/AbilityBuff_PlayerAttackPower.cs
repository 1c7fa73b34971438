/// <summary>Makes the player hit harder.</summary>
public sealed class AbilityBuff_PlayerAttackPower : AbilityBuff
{
    /// <summary>
    /// Adds to the collector's sum, so repeated calls stack until that sum is zeroed.
    /// </summary>
    protected override void Apply(int percent, Entity player, GameEvent gameEvent) =>
        player.GetComponent<NaturalResourceCollectorComponent>()?.AddPower(percent);
}
