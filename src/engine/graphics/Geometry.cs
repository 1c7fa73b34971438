namespace Quillo.Engine;

/// <summary>The triangles of a mesh; a triangle (a, b, c) faces the way of cross(b - a, c - a).</summary>
public sealed class Geometry
{
    /// <summary>Indices are 16 bits wide.</summary>
    public const int MaxVertices = ushort.MaxValue + 1;

    public Geometry(Vertex[] vertices, ushort[] indices)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(vertices.Length, MaxVertices);
        Vertices = vertices;
        Indices = indices;

        Min = Max = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three for each triangle.</summary>
    public ushort[] Indices { get; }

    /// <summary>The lowest corner of the box round all vertices.</summary>
    public Vector3 Min { get; }

    /// <summary>The highest corner of the box round all vertices.</summary>
    public Vector3 Max { get; }
}
