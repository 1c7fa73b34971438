/// <summary>Every storage that makes its own luggage.</summary>
public sealed class BuggageSpawnerGroup : ComponentGroup<BuggageSpawnerGroup, BuggageSpawnerComponent, StorageComponent>;
