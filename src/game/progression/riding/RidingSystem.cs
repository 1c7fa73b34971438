/// <summary>Starts, extends and ends the player's rides.</summary>
public sealed partial class RidingSystem(
    PurchaseItemsSaveData purchaseItemsSaveData,
    FieldItemsSaveData fieldItemsSaveData,
    AdvertizementUtility advertizementUtility) : AGameSystem, IUpdateSystem
{
    /// <summary>The float by which a vehicle's animator knows how fast it goes.</summary>
    public const string CURRENTSPEED_ANIMHASH = "currentSpeed";

    public override void SetupEvents()
    {
        // Each event binds to the overload that fits its arguments: vehicle and seconds, item and
        // multiplier, or item, seconds and multiplier.
        gameEvent.onPurchaseRideVehicle += RideVehicle;
        gameEvent.onRideVehicle += RideVehicle;
        gameEvent.onLoadRideVehicle += RideVehicle;
        gameEvent.getFirstRiderComponent = GetFirstRiderComponent;
        advertizementUtility.onExtendEffectTime += ExtendEffectTime;
        // The utility is handed in from outside, so the handler is taken off with the scene, lest
        // a later ad still reach this system.
        ReleaseWithScene(() => advertizementUtility.onExtendEffectTime -= ExtendEffectTime);
    }

    public void OnUpdate(float deltaTime)
    {
        foreach (var rider in entityManager.Each<RiderGroup>())
        {
            Iterate(rider.data1, rider.data2);
        }
    }

    /// <summary>
    /// The remaining time is taken from the clock and so includes what was left: with 100 seconds
    /// left, an extension by 60 gives 160.
    /// </summary>
    private static void PlanFinish(RiderComponent rider, DateTime finishTime)
    {
        rider.finishTime = finishTime;
        rider.ridingRemainTime = (float)(finishTime - Clock.Now).TotalSeconds;
    }

    private RiderComponent? GetFirstRiderComponent() =>
        entityManager.GetFirst<RiderGroup>()?.GetComponent<RiderComponent>();

    /// <summary>
    /// Reaches the ride by way of onLoadRideVehicle, to which this class itself listens, with a
    /// multiplier of 1 so that the given seconds count as they are. Without a rider nothing is
    /// spawned.
    /// </summary>
    private void RideVehicle(FieldItem_Vehicle vehicleType, float seconds)
    {
        if (GetFirstRiderComponent() is { } rider)
        {
            var item = gameEvent.onEnforceSpawnFieldItem(vehicleType, rider.owner.transform.Position);
            gameEvent.onLoadRideVehicle?.Invoke(rider, item, vehicleType, seconds, 1);
        }
    }

    private void RideVehicle(
        RiderComponent? rider, FieldItemComponent? item, FieldItem_Vehicle vehicleType, int multiplier) =>
        RideVehicle(rider, item, vehicleType, vehicleType.effectTime, multiplier);

    private void RideVehicle(
        RiderComponent? rider, FieldItemComponent? item, FieldItem_Vehicle vehicleType, float seconds, int multiplier)
    {
        if (rider is null || item is null)
        {
            return;
        }

        // The same vehicle prolongs the ride; a different one, or none so far, starts a new ride
        // from now. With 60 seconds and a multiplier of 2, both work with 120.
        if (rider.currentRidingVehicle?.id == vehicleType.id)
        {
            Extend(rider, vehicleType, multiplier * seconds);
        }
        else
        {
            Start(rider, item, vehicleType, multiplier * seconds);
        }
    }

    private void Extend(RiderComponent rider, FieldItem_Vehicle vehicle, float seconds)
    {
        // Counted from the planned end rather than from now, so that the time still left is not
        // lost.
        PlanFinish(rider, rider.finishTime.AddSeconds(seconds));
        gameEvent.onAddTimer?.Invoke(vehicle.id, seconds);
        gameEvent.onAddTimerUI?.Invoke(vehicle.id, seconds);
    }

    private void Start(RiderComponent rider, FieldItemComponent item, FieldItem_Vehicle vehicle, float seconds)
    {
        // Must come first, as the timer UI below is given the ridingRemainTime set here.
        PlanFinish(rider, Clock.Now.AddSeconds(seconds));
        rider.currentRidingVehicle = vehicle;
        gameEvent.onSetFieldItemSaveData?.Invoke(vehicle.id, seconds);
        gameStat.ridingVehicle = vehicle;
        gameEvent.onShowTimerUI?.Invoke(vehicle.id, rider.ridingRemainTime, vehicle.Icon);
        StartTween(RideVehicleIE(rider, item, vehicle));
    }

    private void Iterate(RiderComponent rider, MoveComponent move)
    {
        if (rider.currentRidingVehicle is null)
        {
            return;
        }

        // The legs stand still on the vehicle; the movement system has written this earlier in the frame.
        move.currentAnimMoveSpeed = 0;
        rider.riderItemRenderer?.animator.SetFloat(CURRENTSPEED_ANIMHASH, move.currentMoveSpeed);
        // The save record decides, not finishTime. A missing record yields null, which is not
        // true, so the ride goes on.
        if (fieldItemsSaveData.RecordOf(Resources.purchasedVehicle.id)?.HasEnded() == true)
        {
            GetOffVehicle(rider);
        }
    }

    private void GetOffVehicle(RiderComponent rider)
    {
        StartTween(GetOffVehicleIE(rider));
        gameEvent.getOffVehicle?.Invoke(rider);
        // Emptied here and not after the glide, or the next update would get off a second time;
        // handlers of getOffVehicle above can still read it.
        rider.currentRidingVehicle = null;
        purchaseItemsSaveData.CloseOut(
            Resources.purchasedVehicle, Resources.scooterOneHourPriceOff, Resources.scooterOneDayPriceOff, gameEvent);
    }

    /// <summary>
    /// Only the save record is touched, not finishTime; riders without a vehicle are skipped, and
    /// so is a vehicle without a record.
    /// </summary>
    private void ExtendEffectTime(DateTime adStart)
    {
        foreach (var rider in entityManager.Each<RiderGroup>())
        {
            if (rider.data1.currentRidingVehicle is { } vehicle)
            {
                fieldItemsSaveData.RecordOf(vehicle.id)?.GiveBackAdTime(vehicle.id, adStart, gameEvent);
            }
        }
    }
}
