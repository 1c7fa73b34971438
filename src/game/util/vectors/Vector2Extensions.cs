/// <summary>Random 2D vectors whose components lie from -1 to 1.</summary>
public static class Vector2Extensions
{
    /// <summary>The vector drawn last.</summary>
    public static Vector2 calculationData { get; private set; }

    public static Vector2 GetRandomizeVector() => calculationData = new(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
}
