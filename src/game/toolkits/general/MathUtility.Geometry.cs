namespace Fennick.General;

/// <summary>Plane and space geometry; angles in degrees, all in single precision.</summary>
public static partial class MathUtility
{
    public enum DistanceCalcMode
    {
        XY = 0,
        XZ = 1,
        YZ = 2,
        XYZ = 3,
    }

    public enum TwoAxises
    {
        XY = 0,
        XZ = 1,
        YZ = 2,
    }

    /// <summary>The infinite line through two points.</summary>
    public readonly record struct Line(Vector2 p1, Vector2 p2);

    public static float GetAngle(Vector2 from, Vector2 to) => ToAngle(to - from);

    public static float ToAngle(Vector2 vector) => MathF.Atan2(vector.Y, vector.X) * (180 / MathF.PI);

    public static Vector2 ToVector2(float angle)
    {
        var radians = angle * (MathF.PI / 180);
        return new Vector2(MathF.Cos(radians), MathF.Sin(radians));
    }

    public static Vector2 NewVector2(float v) => new(v, v);

    public static Vector2 NewVector2(Vector3 vector, TwoAxises axises) => axises switch
    {
        TwoAxises.XZ => new Vector2(vector.X, vector.Z),
        TwoAxises.YZ => new Vector2(vector.Y, vector.Z),
        _ => new Vector2(vector.X, vector.Y),
    };

    public static Vector3 NewVector3(float v) => new(v);

    /// <summary>Where the two lines cross; none for parallel or identical lines, or lines of a single point.</summary>
    public static Vector2? GetIntersection(Line lineA, Line lineB)
    {
        var (x1, y1, x2, y2) = (lineA.p1.X, lineA.p1.Y, lineA.p2.X, lineA.p2.Y);
        var (x3, y3, x4, y4) = (lineB.p1.X, lineB.p1.Y, lineB.p2.X, lineB.p2.Y);
        var a = x1 * y2 - y1 * x2;
        var b = x3 * y4 - y3 * x4;
        var c = (x1 - x2) * (y3 - y4) - (y1 - y2) * (x3 - x4);
        var px = (a * (x3 - x4) - (x1 - x2) * b) / c;
        var py = (a * (y3 - y4) - (y1 - y2) * b) / c;

        // Parallel lines divide by zero, into an infinite point or none at all.
        return float.IsFinite(px) && float.IsFinite(py) ? new Vector2(px, py) : null;
    }

    public static Vector2 Clamp(Vector2 vector2, float min, float max) =>
        new(Math.Clamp(vector2.X, min, max), Math.Clamp(vector2.Y, min, max));

    public static Vector2 Clamp(Vector2 vector2, Vector2 min, Vector2 max) =>
        new(Math.Clamp(vector2.X, min.X, max.X), Math.Clamp(vector2.Y, min.Y, max.Y));

    /// <summary>Both bounds excluded.</summary>
    public static bool IsBetween(float value, float min, float max) => min < value && value < max;

    /// <summary>The point at the ratio from min to max, the ratio clamped to 0..1.</summary>
    public static float Between(float min, float max, float ratio) => (max - min) * Math.Clamp(ratio, 0, 1) + min;

    public static Vector3 Between(Vector2 min, Vector2 max, float ratio) =>
        new(Between(min.X, max.X, ratio), Between(min.Y, max.Y, ratio), 0);

    public static Vector3 Between(Vector3 min, Vector3 max, float ratio) =>
        new(Between(min.X, max.X, ratio), Between(min.Y, max.Y, ratio), Between(min.Z, max.Z, ratio));

    /// <summary>The distance over the plane or space that the mode names; 0 for any other mode.</summary>
    public static float Distance(Vector3 a, Vector3 b, DistanceCalcMode mode)
    {
        var d = b - a;
        return mode switch
        {
            DistanceCalcMode.XY => MathF.Sqrt(d.X * d.X + d.Y * d.Y),
            DistanceCalcMode.XZ => MathF.Sqrt(d.X * d.X + d.Z * d.Z),
            DistanceCalcMode.YZ => MathF.Sqrt(d.Y * d.Y + d.Z * d.Z),
            DistanceCalcMode.XYZ => d.Length(),
            _ => 0,
        };
    }

    /// <summary>Whether a square of half-side <paramref name="posRadius"/> overlaps a box; touching is not enough.</summary>
    public static bool IsIntersect(Vector2 pos, Vector2 otherPosMin, Vector2 otherPosMax, float posRadius) =>
        otherPosMin.Y < pos.Y + posRadius && otherPosMin.X < pos.X + posRadius
        && pos.X - posRadius < otherPosMax.X && pos.Y - posRadius < otherPosMax.Y;

    public static (Vector2 Min, Vector2 Max) SortMinMax(Vector2 a, Vector2 b) =>
        (Vector2.Min(a, b), Vector2.Max(a, b));
}
