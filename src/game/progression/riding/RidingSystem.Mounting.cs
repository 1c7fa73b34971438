// Stepping onto the vehicle and off it.
public sealed partial class RidingSystem
{
    private const float RIDE_ANIMATIONTIME = 0.25f;

    /// <summary>
    /// The callback gets the eased share, not the raw progress of the tween.
    /// </summary>
    private static IEnumerator Glide(Action<float> blend) =>
        TweenSystem.Tween(RIDE_ANIMATIONTIME, progress => blend(Resources.easeDefinition.easeInOut.Blend(progress)));

    private IEnumerator RideVehicleIE(RiderComponent rider, FieldItemComponent item, FieldItem_Vehicle vehicleType) =>
        WaitingRoutine.Of(RideVehicleSteps(rider, item, vehicleType));

    private IEnumerator RideVehicleSteps(RiderComponent rider, FieldItemComponent item, FieldItem_Vehicle vehicleType)
    {
        var parts = AttachVehicle(rider, TakeVehicle(rider, item, vehicleType)).renderersRoot;
        // The rest pose is read before the parts are moved to the item, as it is the target of the
        // glide. Only the parts travel; the vehicle itself already sits at the rider's origin.
        var (restPosition, restRotation) = (parts.LocalPosition, parts.LocalRotation);
        rider.rendererRidingRoot = rider.playerModel;

        // The vehicle sets out from where the item lay.
        parts.Position = item.owner.transform.Position;
        parts.Rotation = item.owner.transform.Rotation;
        gameEvent.onPlaySE(Resources.rideSoundClip, rider.owner.gameObject, isEnforce: true);

        // Each step starts from the pose just reached, so the share applies to the distance still
        // left: from 8 units, shares of 0.25 and 0.5 leave 6 and then 3. The player's model is
        // instead set to a plain share of the offset.
        yield return Glide(share =>
        {
            parts.LocalRotation = Rotations.Slerp(parts.LocalRotation, restRotation, share);
            parts.LocalPosition = Vector3.Lerp(parts.LocalPosition, restPosition, share);
            rider.playerModel.LocalPosition = vehicleType.ridingOffset * share;
        });
    }

    /// <summary>
    /// The rider and the item serve only to describe a failed spawn; the first exception is kept as
    /// the inner one.
    /// </summary>
    private Entity TakeVehicle(RiderComponent rider, FieldItemComponent item, FieldItem_Vehicle vehicleType)
    {
        try
        {
            return gameFunction.onSpawnEntityFromPool(vehicleType.prefab);
        }
        catch (Exception failure)
        {
            throw new InvalidOperationException(
                $"{failure.Message}[RideVehicleIE Info]{{rider = {rider.owner.gameObject.Name}}}"
                + $"{{fieldItem = {item.owner.gameObject.Name}}}{{vehicleType = {vehicleType.displayName}}}",
                failure);
        }
    }

    private VehicleRenderer AttachVehicle(RiderComponent rider, Entity vehicle)
    {
        var look = vehicle.gameObject.Get<VehicleRenderer>()
            ?? throw new InvalidOperationException($"\"{vehicle.gameObject.Name}\" has no {nameof(VehicleRenderer)}.");
        rider.riderItemRenderer = look;
        // Parented first, so that the zeroed pose is relative to the rider; the spawn event
        // follows once the vehicle is in place.
        vehicle.transform.SetParent(rider.owner.transform);
        vehicle.transform.LocalRotation = Quaternion.Identity;
        vehicle.transform.LocalPosition = Vector3.Zero;
        gameEvent.onSpawnedEntity?.Invoke(vehicle);
        return look;
    }

    private IEnumerator GetOffVehicleIE(RiderComponent rider) => WaitingRoutine.Of(GetOffVehicleSteps(rider));

    private IEnumerator GetOffVehicleSteps(RiderComponent rider)
    {
        // Kept in a local, because the rider's reference is emptied now while the vehicle is
        // removed only after the glide.
        var vehicle = rider.riderItemRenderer?.SceneObject;
        rider.riderItemRenderer = null;
        vehicle?.SetParent(null);
        gameEvent.onPlaySE(Resources.getOffSoundClip, rider.owner.gameObject, isEnforce: true);

        yield return Glide(share => rider.rendererRidingRoot?.LocalPosition *= 1 - share);

        yield return null;
        if (vehicle?.Get<EntityComponent>() is { } model)
        {
            gameEvent.onRemovedEntity?.Invoke(model.ToEntity());
        }

        // Raised before gameStat.ridingVehicle is emptied, whereas the rider's
        // currentRidingVehicle already went when getting off began.
        gameEvent.getOffVehicleIE?.Invoke(rider);
        gameStat.ridingVehicle = null;
    }
}
