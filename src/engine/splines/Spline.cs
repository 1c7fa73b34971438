namespace Quillo.Engine;

/// <summary>An open, smooth curve through knots in its object's local space. Its parameter t runs by length.</summary>
public sealed class Spline : Behaviour
{
    private const int SamplesPerSpan = 12;

    private readonly List<Vector3> samples = [];
    private readonly List<float> distances = [];

    public IReadOnlyList<Vector3> Knots
    {
        get;
        set
        {
            field = [.. value];
            Resample();
        }
    } = [];

    /// <summary>In local units.</summary>
    public float Length => distances is [.., var last] ? last : 0;

    /// <summary>The world position at t, which is clamped to 0..1.</summary>
    public Vector3 PositionAt(float t)
    {
        if (samples.Count < 2)
        {
            return SceneObject.ToWorld(samples.FirstOrDefault());
        }

        var distance = Maths.Clamp01(t) * Length;
        var index = distances.BinarySearch(distance);
        var next = Math.Clamp(index < 0 ? ~index : index, 1, samples.Count - 1);
        var share = Maths.InverseLerp(distances[next - 1], distances[next], distance);
        return SceneObject.ToWorld(Vector3.Lerp(samples[next - 1], samples[next], share));
    }

    /// <summary>The world direction in which the curve runs at t; zero for a curve without length.</summary>
    public Vector3 DirectionAt(float t)
    {
        var step = Length > 0 ? 0.25f / Length : 0;
        return (PositionAt(Maths.Clamp01(t) + step) - PositionAt(Maths.Clamp01(t) - step)).Normalized();
    }

    private void Resample()
    {
        samples.Clear();
        distances.Clear();
        for (var i = 0; i <= (Knots.Count - 1) * SamplesPerSpan; i++)
        {
            var point = PointOn(i / SamplesPerSpan, (float)(i % SamplesPerSpan) / SamplesPerSpan);
            distances.Add(i == 0 ? 0 : Length + Vector3.Distance(samples[^1], point));
            samples.Add(point);
        }
    }

    /// <summary>The cubic between two knots whose direction at each is from its predecessor to its successor.</summary>
    private Vector3 PointOn(int span, float t)
    {
        var (a, b, c, d) = (Knot(span - 1), Knot(span), Knot(span + 1), Knot(span + 2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Knot(int index) => Knots[Math.Clamp(index, 0, Knots.Count - 1)];
}
