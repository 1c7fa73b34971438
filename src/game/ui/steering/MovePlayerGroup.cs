/// <summary>The movers that a drag steers.</summary>
public sealed class MovePlayerGroup : ComponentGroup<MovePlayerGroup, PlayerInputCompoennt, MoveComponent>;
