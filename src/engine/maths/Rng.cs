namespace Quillo.Engine;

/// <summary>The one random source of the rules.</summary>
public static class Rng
{
    private const int Steps = 1 << 23;

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => Platform.Current.Random.Next(Steps + 1) / (float)Steps;

    /// <summary>Between the bounds, both included.</summary>
    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max > min ? Platform.Current.Random.Next(min, max) : min;

    /// <summary>Draws x, then y, then z.</summary>
    public static Vector3 Range(Vector3 min, Vector3 max) =>
        new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));
}
