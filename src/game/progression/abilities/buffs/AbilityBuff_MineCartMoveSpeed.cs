/// <summary>Makes the minecarts run faster.</summary>
public sealed class AbilityBuff_MineCartMoveSpeed : AbilityBuff
{
    protected override void Apply(int percent, Entity player, GameEvent gameEvent) =>
        gameEvent.onApplyMineCartSpeedUp?.Invoke(percent);
}
