/// <summary>What the total of one ability does.</summary>
public abstract class AbilityBuff
{
    public const string VALUE = PercentBuffs.Placeholder;

    public virtual string ValueDisplayTemplate => $"+{VALUE}%";

    /// <summary>Applies a total of <paramref name="amount"/> percent, once there is a player.</summary>
    public void ApplyBuff(int amount, Entity? player, GameEvent gameEvent)
    {
        if (player is not null)
        {
            Apply(amount, player, gameEvent);
        }
    }

    protected abstract void Apply(int percent, Entity player, GameEvent gameEvent);
}
