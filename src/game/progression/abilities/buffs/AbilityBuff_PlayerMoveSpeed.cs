/// <summary>Makes the player walk faster.</summary>
public sealed class AbilityBuff_PlayerMoveSpeed : AbilityBuff
{
    /// <summary>
    /// Assigns the bonus where the attack buffs add theirs, so a second call replaces the first and
    /// does not stack.
    /// </summary>
    protected override void Apply(int percent, Entity player, GameEvent gameEvent)
    {
        if (player.GetComponent<MoveComponent>() is { } move)
        {
            move.upgradeMoveSpeed = PercentBuffs.Of(move.initialMoveSpeed, percent);
        }
    }
}
