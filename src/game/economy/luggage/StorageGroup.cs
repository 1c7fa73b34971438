/// <summary>Every storage.</summary>
public sealed class StorageGroup : ComponentGroup<StorageGroup, StorageComponent>;
