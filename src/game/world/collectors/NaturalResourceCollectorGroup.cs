/// <summary>The player and every miner.</summary>
public sealed class NaturalResourceCollectorGroup
    : ComponentGroup<NaturalResourceCollectorGroup, NaturalResourceCollectorComponent>;
