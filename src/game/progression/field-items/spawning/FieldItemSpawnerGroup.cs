/// <summary>Every spawner that has placed a field item.</summary>
public sealed class FieldItemSpawnerGroup : ComponentGroup<FieldItemSpawnerGroup, FieldItemSpawnerComponent>;
