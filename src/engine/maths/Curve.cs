namespace Quillo.Engine;

/// <summary>A value over time: smooth between its keys, and constant before the first and after the last.</summary>
public sealed class Curve(params IEnumerable<CurveKey> keys)
{
    private readonly List<CurveKey> keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines from point to point.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new(points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i))));

    /// <summary>A smooth line through the points that never swings beyond them.</summary>
    public static Curve Through(params (float Time, float Value)[] points) => new(points.Select((p, i) =>
    {
        var before = Slope(points, Math.Max(i - 1, 0));
        var after = Slope(points, Math.Min(i, points.Length - 2));
        var slope = before * after > 0 ? 2 * before * after / (before + after) : 0;
        return new CurveKey(p.Time, p.Value, slope, slope);
    }));

    /// <summary>Follows a function from time 0 to 1.</summary>
    public static Curve Of(Func<float, float> shape, int segments = 24) =>
        Through([.. Enumerable.Range(0, segments + 1).Select(i => ((float)i / segments, shape((float)i / segments)))]);

    public Curve Copy() => new(keys);

    public void ReplaceKey(int index, CurveKey key)
    {
        keys[index] = key;
        keys.Sort(static (a, b) => a.Time.CompareTo(b.Time));
    }

    /// <summary>The value at a time; 0 for a curve without keys.</summary>
    public float Evaluate(float time)
    {
        if (keys.Count == 0)
        {
            return 0;
        }

        var next = 0;
        while (next < keys.Count && keys[next].Time <= time)
        {
            next++;
        }

        if (next == 0 || next == keys.Count)
        {
            return keys[Math.Max(next - 1, 0)].Value;
        }

        var (a, b) = (keys[next - 1], keys[next]);
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var bend = span * t * (1 - t) * (a.OutSlope * (1 - t) - b.InSlope * t);
        return a.Value + (b.Value - a.Value) * t * t * (3 - 2 * t) + bend;
    }

    /// <summary>The slope from a point to the next one; 0 beyond the ends.</summary>
    private static float Slope((float Time, float Value)[] points, int from) => from < 0 || from + 1 >= points.Length
        ? 0
        : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
