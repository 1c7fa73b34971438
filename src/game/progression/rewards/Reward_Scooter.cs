/*
 * Spawns the vehicle's item at the first rider and hands both to onRideVehicle, with the amount as
 * a multiplier: an effectTime of 60 and an amount of 3 ask for 180 seconds. Without a rider
 * nothing happens.
 */
namespace Quillo.OutGame;

/// <summary>A ride; an explicit amount multiplies its length.</summary>
public sealed class Reward_Scooter : ARewardItemAttribute
{
    public required FieldItem_Vehicle scooterItem;
    public Sprite? iconSprite;

    /// <summary>
    /// Without an explicit amount the ride is one effectTime long, and getAmount is not read.
    /// </summary>
    public override void ApplyReward(GameEvent gameEvent) => ApplyReward(gameEvent, 1);

    public override void ApplyReward(GameEvent gameEvent, int amount)
    {
        if (gameEvent.getFirstRiderComponent() is not { } rider)
        {
            return;
        }

        var item = gameEvent.onEnforceSpawnFieldItem(scooterItem, rider.owner.transform.Position);
        gameEvent.onRideVehicle?.Invoke(rider, item, scooterItem, amount);
        gameEvent.onSetPurchaseItemSaveData?.Invoke(scooterItem.id, scooterItem.effectTime);
    }

    public override Sprite? GetSprite(GameEvent? gameEvent) => iconSprite;

    public override string GetName(GameEvent? gameEvent) => scooterItem.id;
}
