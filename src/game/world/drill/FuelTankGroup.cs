/// <summary>Every drill.</summary>
public sealed class FuelTankGroup : ComponentGroup<FuelTankGroup, FuelTankComponent, CameraFollowerComponent>;
