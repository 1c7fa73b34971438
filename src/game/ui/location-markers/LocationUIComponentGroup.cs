/// <summary>The canvas of the markers.</summary>
public sealed class LocationUIComponentGroup : ComponentGroup<LocationUIComponentGroup, LocationUIComponent>;
