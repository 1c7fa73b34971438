/// <summary>Fills a storage with new luggage of one kind at the pace of the storage's level.</summary>
public sealed class BuggageSpawnerComponent : Component
{
    /// <summary>Seconds between new pieces.</summary>
    public float spawnInterval = 3;

    /// <summary>Seconds since the last new piece.</summary>
    public float spawnCounter;

    public required BuggageType spawnType;
}
