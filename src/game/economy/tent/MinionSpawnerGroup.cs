/// <summary>Every tent.</summary>
public sealed class MinionSpawnerGroup : ComponentGroup<MinionSpawnerGroup, MinionSpawnerComponent>;
