/*
 * Turns a field item grant into the game event that suits its model, passing the amount on as
 * seconds; a null or other model raises nothing.
 */
namespace Quillo.IAP;

/// <summary>Hands the player a bought golden pickaxe or vehicle.</summary>
public sealed class FieldItemGrantModule : AGrantModule<GrantType_FieldItem>
{
    protected override void Apply(GrantType_FieldItem grant, GameEvent gameEvent)
    {
        switch (grant.model)
        {
            case FieldItem_Pickaxe pickaxe:
                gameEvent.onChangeSpecialPickaxe?.Invoke(true, pickaxe.ToData(grant.amount, isPurchase: true));
                break;
            case FieldItem_Vehicle:
                gameEvent.onPurchaseRideVehicle?.Invoke(Singleton.Resources.purchasedVehicle, grant.amount);
                break;
        }
    }
}
