/// <summary>Every animated figure.</summary>
public sealed class HumanGroup : ComponentGroup<HumanGroup, HumanComponent, MoveComponent>;
