/// <summary>Every figure with a stone sensor.</summary>
public sealed class CollectorColliderGroup : ComponentGroup<CollectorColliderGroup, CollectorColliderComponent>;
