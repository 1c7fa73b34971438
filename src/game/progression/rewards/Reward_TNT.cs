/*
 * Granting passes the item and the amount on to onAddExplosiveItemCount, while the icon is just
 * the sprite set here and may be null.
 */
namespace Quillo.OutGame;

/// <summary>Pieces of TNT.</summary>
public sealed class Reward_TNT : ARewardItemAttribute
{
    public required ExplosiveItemAttribute explosiveItem;
    public Sprite? iconSprite;

    public override void ApplyReward(GameEvent gameEvent, int amount) =>
        gameEvent.onAddExplosiveItemCount?.Invoke(explosiveItem, amount);

    public override Sprite? GetSprite(GameEvent? gameEvent) => iconSprite;

    public override string GetName(GameEvent? gameEvent) => explosiveItem.id;
}
