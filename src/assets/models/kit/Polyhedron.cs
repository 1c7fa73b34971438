namespace Quillo.Assets;

/// <summary>Convex solids, described by the planes that cut them out of a block.</summary>
internal static class Polyhedron
{
    private const float Reach = 64f;
    private const float Tolerance = 1e-4f;
    private const float GoldenAngle = 2.39996f;

    /// <summary>How far below its centre a boulder of radius 1 is cut off.</summary>
    private const float BoulderDepth = 0.45f;

    /// <summary>The corners of each face of the solid that lies behind all the planes.</summary>
    public static List<List<Vector3>> Faces(List<Plane> planes) =>
    [
        .. planes
            .Select(plane => planes.Where(other => other != plane).Aggregate(Sheet(plane), Clip))
            .Where(face => face.Count >= 3),
    ];

    /// <summary>The six sides of a box centred on the origin and, with a bevel, its twelve edges.</summary>
    public static List<Plane> BoxPlanes(Vector3 half, float bevel)
    {
        var planes = new List<Plane>();
        for (var i = 0; i < 27; i++)
        {
            var way = new Vector3(i % 3 - 1, i / 3 % 3 - 1, i / 9 - 1);
            var axes = way.LengthSquared();
            if (axes == 1f || (axes == 2f && bevel > 0f))
            {
                var distance = Vector3.Dot(Vector3.Abs(way), half) - bevel * (axes - 1f);
                planes.Add(Plane.Normalize(new Plane(way, -distance)));
            }
        }
        return planes;
    }

    /// <summary>A floor, and facets spread evenly but untidily over a ball of radius 1.</summary>
    public static List<Plane> BoulderPlanes(int seed, int facets)
    {
        var dice = new Dice(seed);
        var start = dice.Roll() * MathF.Tau;
        List<Plane> planes = [new(-Vector3.Up, -BoulderDepth)];
        for (var i = 0; i < facets; i++)
        {
            var y = float.Lerp(1f, -0.4f, (i + 0.3f) / facets);
            var (sin, cos) = MathF.SinCos(start + i * GoldenAngle + dice.Around(0.35f));
            var outward = MathF.Sqrt(1f - y * y);
            var normal = Vector3.Normalize(new Vector3(sin * outward, y + dice.Around(0.08f), cos * outward));
            planes.Add(new Plane(normal, -dice.Between(0.8f, 1f)));
        }
        return planes;
    }

    private static List<Vector3> Sheet(Plane plane)
    {
        var helper = MathF.Abs(plane.Normal.Y) < 0.9f ? Vector3.Up : Vector3.Right;
        var u = Vector3.Normalize(Vector3.Cross(helper, plane.Normal)) * Reach;
        var v = Vector3.Cross(plane.Normal, u);
        var centre = plane.Normal * -plane.D;
        return [centre - u - v, centre + u - v, centre + u + v, centre - u + v];
    }

    private static List<Vector3> Clip(List<Vector3> face, Plane plane)
    {
        var kept = new List<Vector3>(face.Count + 1);
        for (var i = 0; i < face.Count; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Count]);
            var (fromHeight, toHeight) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (fromHeight <= Tolerance)
            {
                kept.Add(from);
            }
            if (MathF.Min(fromHeight, toHeight) < -Tolerance && MathF.Max(fromHeight, toHeight) > Tolerance)
            {
                kept.Add(Vector3.Lerp(from, to, fromHeight / (fromHeight - toHeight)));
            }
        }
        return kept;
    }
}
