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

        var min = vertices.Length > 0 ? vertices[0].Position : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        }
        Bounds = Bounds.Between(min, max);
    }

    public Vertex[] Vertices { get; }

    /// <summary>Three for each triangle.</summary>
    public ushort[] Indices { get; }

    /// <summary>The box round all vertices.</summary>
    public Bounds Bounds { get; }
}
