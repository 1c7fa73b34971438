/// <summary>The spot at which one field item is placed.</summary>
public sealed class FieldItemSpawnerComponent : Component
{
    public AFieldItem? fieldItemToSpawn;

    /// <summary>The placed item, until it is used.</summary>
    public FieldItemComponent? currentFieldItemComponent;

    public float spawnInterval;
    public float spawnTimer;
}
