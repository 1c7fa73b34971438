/// <summary>Every head of a chain.</summary>
public sealed class PorterGroup : ComponentGroup<PorterGroup, PorterComponent>;
