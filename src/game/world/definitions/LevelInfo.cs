/// <summary>The look, cost and output of a building at one level.</summary>
public sealed class LevelInfo
{
    public required Template<EntityComponent> rendererPrefab;

    /// <summary>The amount asked to reach this level.</summary>
    public int require;

    /// <summary>Seconds between two pieces of luggage.</summary>
    public float spawnInterval = 2;

    public int pricePower = 1;
}
