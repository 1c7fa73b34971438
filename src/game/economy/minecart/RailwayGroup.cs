/// <summary>Every track.</summary>
public sealed class RailwayGroup : ComponentGroup<RailwayGroup, RailwayComponent>;
