namespace Quillo.Assets;

// The shapes with flat sides.
public sealed partial class Model
{
    private const float BevelShare = 0.16f;
    private const float WidestBevel = 0.09f;

    /// <summary>A box with bevelled edges; <paramref name="taper"/> is its top's size over its bottom's.</summary>
    public Model Box(
        Vector3 size, Paint paint, Vector3 at = default, Vector3 turn = default, float? bevel = null, float taper = 1f)
    {
        var first = vertices.Count;
        var cut = bevel ?? BevelFor(MathF.Min(size.X, MathF.Min(size.Y, size.Z)));
        foreach (var face in Polyhedron.Faces(Polyhedron.BoxPlanes(size / 2f, cut)))
        {
            Face(paint, [.. face.Select(StandAndTaper)]);
        }
        return Place(first, paint, Placement(at, turn));

        Vector3 StandAndTaper(Vector3 corner)
        {
            var width = float.Lerp(1f, taper, corner.Y / size.Y + 0.5f);
            return new Vector3(corner.X * width, corner.Y + size.Y / 2f, corner.Z * width);
        }
    }

    /// <summary>A square bar between two points: struts, frames, ladders.</summary>
    public Model Beam(Vector3 from, Vector3 to, float thickness, Paint paint, float? bevel = null) => AddTransformed(
        new Model().Box(new Vector3(thickness, Vector3.Distance(from, to), thickness), paint, bevel: bevel),
        Spanning(from, to));

    /// <summary>A chiselled rock with a flat underside; each seed gives another.</summary>
    public Model Boulder(
        Vector3 size, Paint paint, Vector3 at = default, Vector3 turn = default, int seed = 0, int facets = 16)
    {
        var first = vertices.Count;
        var faces = Polyhedron.Faces(Polyhedron.BoulderPlanes(seed, facets));
        var min = faces.SelectMany(face => face).Aggregate(Vector3.Min);
        var max = faces.SelectMany(face => face).Aggregate(Vector3.Max);
        var foot = ((min + max) / 2f) with { Y = min.Y };
        foreach (var face in faces)
        {
            Face(paint, [.. face.Select(corner => (corner - foot) / (max - min) * size)]);
        }
        return Place(first, paint, Placement(at, turn));
    }

    /// <summary>An upright outline (x right, y up, any simple shape) given a depth along z: roofs, arrows.</summary>
    public Model Prism(Vector2[] outline, float depth, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        var first = vertices.Count;
        var points = Outline.Anticlockwise(outline);
        var lid = new Model();
        foreach (var (a, b, c) in Outline.Triangles(points))
        {
            lid.Face(paint with { IsEven = true }, Far(a), Far(b), Far(c));
        }
        Add(lid).AddTransformed(lid, Matrix4x4.CreateScale(1f, 1f, -1f));

        for (var i = 0; i < points.Length; i++)
        {
            var (from, to) = (points[i], points[(i + 1) % points.Length]);
            Face(paint, Near(from), Near(to), Far(to), Far(from));
        }
        return Place(first, paint, Placement(at, turn));

        Vector3 Near(Vector2 point) => new(point, -depth / 2f);
        Vector3 Far(Vector2 point) => new(point, depth / 2f);
    }

    /// <summary>An outline lying on the floor (its y runs along z), with no thickness: marks and decals.</summary>
    public Model Flat(Vector2[] outline, Paint paint, Vector3 at = default, Vector3 turn = default)
    {
        var first = vertices.Count;
        paint = paint with { IsEven = true };
        foreach (var (a, b, c) in Outline.Triangles(Outline.Anticlockwise(outline)))
        {
            Face(paint, new Vector3(c.X, 0f, c.Y), new Vector3(b.X, 0f, b.Y), new Vector3(a.X, 0f, a.Y));
        }
        return Place(first, paint, Placement(at, turn));
    }

    private static float BevelFor(float thinnest) => MathF.Min(thinnest * BevelShare, WidestBevel);

    /// <summary>The placement that stands a part on one point and leans it toward another.</summary>
    private static Matrix4x4 Spanning(Vector3 from, Vector3 to)
    {
        var up = Vector3.Normalize(to - from);
        var across = MathF.Abs(up.Y) > 0.999f ? Vector3.Right : Vector3.Normalize(Vector3.Cross(up, Vector3.Up));
        return Matrix4x4.CreateWorld(from, Vector3.Cross(up, across), up);
    }
}
