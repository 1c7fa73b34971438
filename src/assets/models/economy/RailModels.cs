namespace Quillo.Assets;

/// <summary>One cell of track, on land or on piles. A straight runs along z; a bend joins the -x and -z edges.</summary>
public static class RailModels
{
    /// <summary>From the middle of the track to each rail.</summary>
    public const float HalfGauge = 0.48f;

    /// <summary>The height of the rails' heads.</summary>
    public const float Top = 0.2f;

    private const int Sleepers = 4;

    public static readonly Mesh Straight = Track(Along, spans: 1).ToMesh();
    public static readonly Mesh Bend = Track(Round, spans: 6).ToMesh();
    public static readonly Mesh StraightOnPiles = Track(Along, spans: 1).Add(Trestle(Along, spans: 1)).ToMesh();
    public static readonly Mesh BendOnPiles = Track(Round, spans: 6).Add(Trestle(Round, spans: 3)).ToMesh();

    /// <summary>The point at a share of the way through the cell, an offset to the side and a height.</summary>
    private delegate Vector3 Course(float share, float side, float height);

    private static Vector3 Along(float share, float side, float height) => new(side, height, 2 * share - 1);

    private static Vector3 Round(float share, float side, float height)
    {
        var (sin, cos) = float.SinCosPi(share / 2);
        return new Vector3((1 + side) * cos - 1, height, (1 + side) * sin - 1);
    }

    private static Model Track(Course course, int spans)
    {
        var track = Runners(course, spans, Top - 0.06f, 0.12f, Palette.Steel.Even());
        for (var i = 0; i < Sleepers; i++)
        {
            var share = (i + 0.5f) / Sleepers;
            track.Beam(course(share, -0.74f, -0.03f), course(share, 0.74f, -0.03f), 0.26f, Palette.DarkTimber, bevel: 0);
        }

        return track;
    }

    private static Model Trestle(Course course, int spans) => Runners(course, spans, -0.22f, 0.24f, Palette.Timber)
        .Cylinder(0.16f, 1.1f, Palette.Timber, course(0.5f, -0.72f, -1), sides: 6)
        .Cylinder(0.16f, 1.1f, Palette.Timber, course(0.5f, 0.72f, -1), sides: 6);

    /// <summary>Two bars that follow the course, one under or on each rail.</summary>
    private static Model Runners(Course course, int spans, float height, float thickness, Paint paint)
    {
        var bars = new Model();
        foreach (var side in new[] { -HalfGauge, HalfGauge })
        {
            for (float i = 0; i < spans; i++)
            {
                bars.Beam(course(i / spans, side, height), course((i + 1) / spans, side, height), thickness, paint, bevel: 0);
            }
        }

        return bars;
    }
}
