/*
 * Makes closed loops of 2D points and cuts such loops into triangles for the model's prisms and
 * flat marks. A loop's last point joins its first without repeating it. Cutting relies on
 * anticlockwise order, so callers pass points through Anticlockwise before Triangles.
 */
namespace Quillo.Assets;

/// <summary>Closed flat shapes, for prisms and floor marks.</summary>
public static class Outline
{
    private const int CornerSteps = 5;

    public static Vector2[] Circle(float radius, int sides = 16) =>
        [.. Enumerable.Range(0, sides).Select(i => Heading((float)i / sides) * radius)];

    /// <summary>A star with one point straight up; with many short points, a cog.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, points * 2)
            .Select(i => Heading(0.25f + i / (points * 2f)) * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>
    /// Each corner gives 6 points, both ends of its quarter arc included, so 24 in all; the
    /// straight sides join one arc's end to the next one's start.
    /// </summary>
    public static Vector2[] RoundedRectangle(Vector2 size, float radius) =>
    [
        .. from corner in Enumerable.Range(0, 4)
           let centre = Vector2.CopySign(size / 2f - new Vector2(radius), Heading((corner + 0.5f) / 4f))
           from step in Enumerable.Range(0, CornerSteps + 1)
           select centre + Heading((corner + (float)step / CornerSteps) / 4f) * radius,
    ];

    internal static Vector2[] Anticlockwise(Vector2[] points)
    {
        // Twice the signed area: (0,0), (1,0), (1,1), (0,1) sums to 0 + 1 + 1 + 0 = 2, and to -2
        // when reversed.
        var area = points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum();
        return area >= 0f ? points : [.. Enumerable.Reverse(points)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Triangles(Vector2[] points)
    {
        var rest = points.Distinct().ToList();
        while (rest.Count >= 3)
        {
            // With no ear to find, as when all points lie on one line, this yields index 0, so the
            // list still shrinks and the loop ends.
            var ear = Enumerable.Range(0, rest.Count).FirstOrDefault(i => IsEar(CornerAt(rest, i), rest));
            yield return CornerAt(rest, ear);
            rest.RemoveAt(ear);
        }
    }

    /// <summary>
    /// 0 points along +x and 0.25 along +y, so growing turns run anticlockwise.
    /// </summary>
    private static Vector2 Heading(float turns) => new(float.CosPi(turns * 2f), float.SinPi(turns * 2f));

    private static (Vector2 A, Vector2 B, Vector2 C) CornerAt(List<Vector2> points, int i) =>
        (points[(i + points.Count - 1) % points.Count], points[i], points[(i + 1) % points.Count]);

    /// <summary>
    /// The corner must turn left, and no other point may lie inside its triangle or on its edge.
    /// </summary>
    private static bool IsEar((Vector2 A, Vector2 B, Vector2 C) corner, List<Vector2> points)
    {
        var (a, b, c) = corner;
        return Vector2.Cross(b - a, c - b) > 0f
            && !points.Except([a, b, c]).Any(p => IsLeftOf(a, b, p) && IsLeftOf(b, c, p) && IsLeftOf(c, a, p));
    }

    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) =>
        Vector2.Cross(to - from, point - from) >= 0f;
}
