namespace Quillo.Engine;

/// <summary>A box along the world's axes.</summary>
/// <param name="Extent">Half the size.</param>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extent)
{
    public Vector3 Min => Centre - Extent;

    public Vector3 Max => Centre + Extent;

    public Vector3 Size => Extent * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extent);

    public bool Overlaps(in Bounds other) => Vector3.LessThanAll(Vector3.Abs(other.Centre - Centre), Extent + other.Extent);
}
