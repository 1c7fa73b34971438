/// <summary>Every miner.</summary>
public sealed class PicManGroup
    : ComponentGroup<PicManGroup, PicManComponent, MoveComponent, BuggageHolderComponent>;
