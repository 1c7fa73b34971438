/// <summary>Every bridge.</summary>
public sealed class BridgeGroup : ComponentGroup<BridgeGroup, BridgeComponent>;
