/// <summary>Every entity that can ride.</summary>
public sealed class RiderGroup : ComponentGroup<RiderGroup, RiderComponent, MoveComponent>;
