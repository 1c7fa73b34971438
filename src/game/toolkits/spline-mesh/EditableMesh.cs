namespace Quillo;

/// <summary>
/// A mesh whose arrays are set one by one, with texture coordinates, as a generator fills it. It can recompute its
/// bounds and its normals, and gives the engine's geometry to draw.
/// </summary>
public sealed class EditableMesh
{
    public Vector3[] vertices = [];
    public Vector3[] normals = [];
    public Vector2[] uv = [];

    /// <summary>Three indices for each triangle; a triangle (a, b, c) faces the way of cross(b - a, c - a).</summary>
    public int[] triangles = [];

    public Bounds bounds;

    public void Clear()
    {
        vertices = [];
        normals = [];
        uv = [];
        triangles = [];
        bounds = default;
    }

    public void RecalculateBounds()
    {
        var min = vertices.Length > 0 ? vertices[0] : Vector3.Zero;
        var max = min;
        foreach (var vertex in vertices)
        {
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        }

        bounds = Bounds.Between(min, max);
    }

    /// <summary>Each vertex's normal from the triangles around it, the larger ones weighing more.</summary>
    public void RecalculateNormals()
    {
        var sums = new Vector3[vertices.Length];
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var face = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
            sums[a] += face;
            sums[b] += face;
            sums[c] += face;
        }

        normals = [.. sums.Select(sum => sum.Normalized())];
    }

    public Geometry ToGeometry(Color color) => new(
        [.. vertices.Select((vertex, i) => new Vertex(vertex, normals.Length > i ? normals[i] : Vector3.Up, color))],
        [.. triangles.Select(index => (ushort)index)]);
}
