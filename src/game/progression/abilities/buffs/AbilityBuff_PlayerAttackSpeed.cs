/// <summary>Makes the player swing faster.</summary>
public sealed class AbilityBuff_PlayerAttackSpeed : AbilityBuff
{
    /// <summary>
    /// Takes the share from the starting speed, so bonuses add up and do not compound.
    /// </summary>
    protected override void Apply(int percent, Entity player, GameEvent gameEvent) =>
        player.GetComponent<NaturalResourceCollectorComponent>()?.AddSwingSpeed(percent);
}
