/// <summary>The floor entity.</summary>
public sealed class FloorComponentGroup : ComponentGroup<FloorComponentGroup, FloorComponent>;
