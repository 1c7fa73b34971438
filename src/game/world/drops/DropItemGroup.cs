/// <summary>Every drop in play: lying, flying, carried or stored.</summary>
public sealed class DropItemGroup : ComponentGroup<DropItemGroup, DropItemComponent>;
