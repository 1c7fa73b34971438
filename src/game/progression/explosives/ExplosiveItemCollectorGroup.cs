/// <summary>Every entity that can place TNT.</summary>
public sealed class ExplosiveItemCollectorGroup
    : ComponentGroup<ExplosiveItemCollectorGroup, ExplosiveItemCollectorComponent>;
