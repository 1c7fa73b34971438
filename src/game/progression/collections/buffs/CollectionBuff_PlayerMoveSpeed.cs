/// <summary>Makes the player walk faster.</summary>
public sealed class CollectionBuff_PlayerMoveSpeed : APercentCollectionBuff
{
    public override void ApplyBuff(int currentLevel, CollectionHolderComponent holder, GameEvent gameEvent)
    {
        if (holder.owner.GetComponent<MoveComponent>() is { } move)
        {
            // The percentage is worked out from the initial speed, not the already upgraded one,
            // so repeated buffs add up instead of compounding.
            move.upgradeMoveSpeed += PercentBuffs.Of(move.initialMoveSpeed, GetValueNow(currentLevel));
        }
    }
}
