namespace Quillo.Assets;

// The shapes that are turned about an axis.
public sealed partial class Model
{
    /// <summary>A smooth paint keeps an edge where the profile bends by more than about 50 degrees.</summary>
    private const float CreaseCosine = 0.64f;

    /// <summary>A drum with bevelled rims; turn it by (0, 0, 90) for a wheel.</summary>
    public Model Cylinder(
        float radius, float height, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 12,
        float? bevel = null)
    {
        var cut = bevel ?? BevelFor(MathF.Min(radius * 2f, height));
        (float, float)[] profile =
            [(0f, 0f), (radius - cut, 0f), (radius, cut), (radius, height - cut), (radius - cut, height), (0f, height)];
        return Lathe([.. profile.Distinct()], paint, at, turn, sides);
    }

    /// <summary>A cone, cut off where <paramref name="topRadius"/> is given; four sides make a pyramid.</summary>
    public Model Cone(
        float radius, float height, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 12,
        float topRadius = 0f) =>
        Lathe([(0f, 0f), (radius, 0f), (topRadius, height), (0f, height)], paint, at, turn, sides);

    /// <summary>A round bar between two points: handles, pipes, ropes.</summary>
    public Model Rod(Vector3 from, Vector3 to, float radius, Paint paint, int sides = 6) => AddTransformed(
        new Model().Cylinder(radius, Vector3.Distance(from, to), paint, sides: sides, bevel: 0f), Spanning(from, to));

    /// <summary>A ball centred on <paramref name="at"/>.</summary>
    public Model Ball(float radius, Paint paint, Vector3 at = default, int sides = 10) =>
        Ball(new Vector3(radius), paint, at, sides: sides);

    /// <summary>A stretched ball centred on <paramref name="at"/>.</summary>
    public Model Ball(Vector3 radii, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 10)
    {
        var profile = Arc(-90f, 90f, Math.Max(2, sides * 3 / 5));
        return Place(Revolve(profile, paint, sides), paint, Matrix4x4.CreateScale(radii) * Placement(at, turn));
    }

    /// <summary>The upper half of a stretched ball, open below.</summary>
    public Model Dome(Vector3 radii, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 10)
    {
        var profile = Arc(0f, 90f, Math.Max(2, sides / 3));
        return Place(Revolve(profile, paint, sides), paint, Matrix4x4.CreateScale(radii) * Placement(at, turn));
    }

    /// <summary>A ring lying flat, centred on <paramref name="at"/>; the radius reaches the tube's middle.</summary>
    public Model Torus(
        float radius, float tubeRadius, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 12)
    {
        var tube = Arc(-180f, 180f, 6).Select(point => (radius + point.Radius * tubeRadius, point.Y * tubeRadius));
        return Lathe([.. tube], paint, at, turn, sides);
    }

    /// <summary>A pointed crystal that glows a little and pales toward its tip.</summary>
    public Model Crystal(
        float radius, float height, Color color, Vector3 at = default, Vector3 turn = default, int sides = 5)
    {
        var shoulder = MathF.Max(height - radius * 1.3f, height / 2f);
        var crystal = new Model()
            .Lathe([(radius * 0.7f, 0f), (radius, shoulder)], color.Glowing(0.25f), sides: sides)
            .Lathe([(radius, shoulder), (0f, height)], color.Lighter(0.3f).Glowing(0.3f), sides: sides);
        return Add(crystal, at, turn);
    }

    /// <summary>
    /// A profile turned about the vertical axis, listed from the bottom up the outside; a radius of 0 closes an end.
    /// Every other side takes <paramref name="stripe"/>, if given.
    /// </summary>
    public Model Lathe(
        (float Radius, float Y)[] profile, Paint paint, Vector3 at = default, Vector3 turn = default, int sides = 12,
        Paint? stripe = null) =>
        Place(Revolve(profile, paint, sides, stripe), paint, Placement(at, turn));

    private static (float Radius, float Y)[] Arc(float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)step / steps) / 180f))
            .Select(point => (point.CosPi, point.SinPi)),
    ];

    /// <summary>A flat side faces +z, so that a four-sided shape stands square to the axes.</summary>
    private static Vector3 Swing((float Radius, float Y) point, int side, int sides)
    {
        var (sin, cos) = float.SinCosPi((side * 2f + 1f) / sides);
        return new Vector3(point.Radius * sin, point.Y, point.Radius * cos);
    }

    private static Vector2 Outward((float Radius, float Y) from, (float Radius, float Y) to) =>
        Vector2.Normalize(new Vector2(to.Y - from.Y, from.Radius - to.Radius));

    /// <summary>Adds the turned surface at the origin and returns its first vertex.</summary>
    private int Revolve((float Radius, float Y)[] profile, Paint paint, int sides, Paint? stripe = null)
    {
        var first = vertices.Count;
        profile = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1])];
        if (paint.IsSmooth && stripe is null)
        {
            RevolveSmooth(profile, paint, sides);
            return first;
        }

        for (var i = 1; i < profile.Length; i++)
        {
            var (low, high) = (profile[i - 1], profile[i]);
            var isLevel = low.Y == high.Y;
            for (var side = 0; side < sides; side++)
            {
                Vector3[] corners =
                [
                    Swing(low, side, sides), Swing(low, side + 1, sides),
                    Swing(high, side + 1, sides), Swing(high, side, sides),
                ];
                var coat = side % 2 == 1 ? stripe ?? paint : paint;
                Face(coat with { IsEven = coat.IsEven || isLevel }, [.. corners.Distinct()]);
            }
        }
        return first;
    }

    private void RevolveSmooth((float Radius, float Y)[] profile, Paint paint, int sides)
    {
        var upper = 0;
        for (var i = 1; i < profile.Length; i++)
        {
            var own = Outward(profile[i - 1], profile[i]);
            var joinsBelow = i > 1 && Vector2.Dot(own, Outward(profile[i - 2], profile[i - 1])) > CreaseCosine;
            var above = i + 1 < profile.Length ? Outward(profile[i], profile[i + 1]) : own;
            var lower = joinsBelow ? upper : Ring(profile[i - 1], own);
            upper = Ring(profile[i], Vector2.Dot(own, above) > CreaseCosine ? own + above : own);

            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                if (profile[i - 1].Radius != 0f)
                {
                    Triangle(lower + side, lower + next, upper + next);
                }
                if (profile[i].Radius != 0f)
                {
                    Triangle(lower + side, upper + next, upper + side);
                }
            }
        }

        int Ring((float Radius, float Y) point, Vector2 outward)
        {
            var lean = point.Radius == 0f && MathF.Abs(outward.Y) > MathF.Abs(outward.X) ? 0f : outward.X;
            for (var side = 0; side < sides; side++)
            {
                var normal = Vector3.Normalize(Swing((lean, outward.Y), side, sides));
                vertices.Add(new Vertex(Swing(point, side, sides), normal, paint.Color, paint.Glow));
            }
            return vertices.Count - sides;
        }
    }
}
