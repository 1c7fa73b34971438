/// <summary>Every stock.</summary>
public sealed class PlayerStorageGroup : ComponentGroup<PlayerStorageGroup, PlayerStorageComponent>;
