/*
 * Granting raises two events: one switches the special pickaxe on with data marked as a purchase,
 * the other records the item's id with the same effect time. Name and icon need no game event.
 */
namespace Quillo.OutGame;

/// <summary>A special pickaxe for the length of its effect, whatever the amount.</summary>
public sealed class Reward_Pickaxe : ARewardItemAttribute
{
    public required FieldItem_Pickaxe pickaxeItem;
    public Sprite? iconSprite;

    public override void ApplyReward(GameEvent gameEvent, int amount)
    {
        gameEvent.onChangeSpecialPickaxe?.Invoke(true, pickaxeItem.ToData(pickaxeItem.effectTime, isPurchase: true));
        gameEvent.onSetPurchaseItemSaveData?.Invoke(pickaxeItem.id, pickaxeItem.effectTime);
    }

    public override Sprite? GetSprite(GameEvent? gameEvent) => iconSprite;

    public override string GetName(GameEvent? gameEvent) => pickaxeItem.id;
}
