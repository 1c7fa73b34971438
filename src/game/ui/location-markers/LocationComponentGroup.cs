/// <summary>Every place of interest on the floor.</summary>
public sealed class LocationComponentGroup : ComponentGroup<LocationComponentGroup, LocationComponent>;
