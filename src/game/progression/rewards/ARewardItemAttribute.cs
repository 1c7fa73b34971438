namespace Quillo.OutGame;

/// <summary>Something that a mission, a quest, a level-up or a present gives to the player.</summary>
public abstract class ARewardItemAttribute
{
    public int getAmount;

    public virtual void ApplyReward(GameEvent gameEvent) => ApplyReward(gameEvent, getAmount);

    /// <summary>Grants the given amount in place of <see cref="getAmount"/>.</summary>
    public abstract void ApplyReward(GameEvent gameEvent, int amount);

    public abstract Sprite? GetSprite(GameEvent? gameEvent);

    public abstract string GetName(GameEvent? gameEvent);
}
