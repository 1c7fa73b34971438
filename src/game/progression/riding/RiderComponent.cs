/// <summary>Lets the player ride vehicles.</summary>
public sealed class RiderComponent : Component
{
    public required SceneObject playerModel;

    /// <summary>What is lifted onto the vehicle during a ride.</summary>
    public SceneObject? rendererRidingRoot;

    public FieldItem_Vehicle? currentRidingVehicle;
    public VehicleRenderer? riderItemRenderer;

    /// <summary>Seconds that were left when the ride last started or was extended.</summary>
    public float ridingRemainTime;

    /// <summary>The planned end; the real one is in the vehicle's save record, which ads push back.</summary>
    public DateTime finishTime;
}
