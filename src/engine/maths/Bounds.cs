namespace Quillo.Engine;

/// <summary>A box along the world's axes.</summary>
/// <param name="Extent">Half the size.</param>
public readonly record struct Bounds(Vector3 Centre, Vector3 Extent)
{
    public Vector3 Min => Centre - Extent;

    public Vector3 Max => Centre + Extent;

    public Vector3 Size => Extent * 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, (max - min) / 2);

    /// <summary>The smallest such box that holds this one after a transformation.</summary>
    public Bounds Transform(in Matrix4x4 matrix)
    {
        var extent = Vector4.Abs(matrix.X) * Extent.X
            + Vector4.Abs(matrix.Y) * Extent.Y
            + Vector4.Abs(matrix.Z) * Extent.Z;
        return new Bounds(Vector3.Transform(Centre, matrix), extent.AsVector3());
    }

    public bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Centre), Extent);

    public bool Overlaps(in Bounds other) => Vector3.LessThanAll(Vector3.Abs(other.Centre - Centre), Extent + other.Extent);
}
