/// <summary>The player's character.</summary>
public sealed class PlayerGroup : ComponentGroup<PlayerGroup, PlayerInputCompoennt, CameraFollowerComponent,
    HumanComponent, MoveComponent, PorterComponent, NaturalResourceCollectorComponent>;
