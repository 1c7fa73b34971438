/*
 * Gathers the hub, the vehicle and the rider, and stops before changing anything if one is
 * missing. It then spawns the vehicle where the rider is, raises the ride event and records the
 * purchase for 86400 seconds, one day.
 */
namespace Quillo.Debugger;

/// <summary>Puts the rider on the bought vehicle, as if it had been bought.</summary>
public sealed class Debug_Scooter : IDebugCommand_Action
{
    private const float Seconds = 86400;

    public Type? targetPresenterType => null;

    public string commandName => "Scooter";

    public void Invoke(AScenePresenter? presenter, SaveData saveData)
    {
        if (DebugTarget.Hub(presenter) is not { } hub
            || DebugTarget.Resources?.purchasedVehicle is not { } vehicle
            || DebugTarget.Master(presenter)?.entityManager.GetFirst<RiderGroup>()?.GetComponent<RiderComponent>() is not { } rider)
        {
            return;
        }

        // When nothing handles the spawn, item is null and the ride event is still raised.
        var item = hub.onEnforceSpawnFieldItem is { } spawn ? spawn(vehicle, rider.owner.transform.Position) : null;
        hub.onRideVehicle?.Invoke(rider, item!, vehicle, 1);
        hub.onSetPurchaseItemSaveData?.Invoke(vehicle.id, Seconds);
    }
}
