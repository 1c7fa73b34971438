/// <summary>Everything that moves by a direction.</summary>
public sealed class MoveGroup : ComponentGroup<MoveGroup, MoveComponent>;
