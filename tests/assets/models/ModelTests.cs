/*
 * Measures the geometry that Model builds instead of comparing vertices: solids must enclose a
 * volume known beforehand, and boulders from 50 seeds must fill exactly the box asked for.
 */
namespace Quillo.Tests;

public sealed class ModelTests
{
    private static readonly Color Any = Palette.Red;
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// The volumes are worked out by hand. The L has an area of 3, times depth 2 makes 6; a
    /// four-sided cylinder of radius 1 stands on a square of area 2. The 0.1 bevel takes 0.005 per
    /// unit off 24 units of edge, and overlaps at the corners give back 0.006: 6 - 0.12 + 0.006 =
    /// 5.886.
    /// </summary>
    public static TheoryData<string, Model, float> Solids => new()
    {
        { "box", new Model().Box(new(1, 2, 3), Any, new(5, 1, 2), new(10, 20, 30), bevel: 0), 6 },
        { "bevelled box", new Model().Box(new(1, 2, 3), Any, bevel: 0.1f), 5.886f },
        { "beam", new Model().Beam(new(1, 1, 1), new(1, 4, 5), 1, Any, bevel: 0), 5 },
        { "concave prism", new Model().Prism(Ell, 2, Any), 6 },
        { "cylinder", new Model().Cylinder(1, 2, Any, sides: 4, bevel: 0), 4 },
        { "smooth cone", new Model().Cone(1, 3, Any.Smooth(), sides: 4), 2 },
        { "ball", new Model().Ball(1, Any, new(0, 3, 0), sides: 80), 4.18f },
        { "mirrored", new Model().Mirrored(new Model().Box(Vector3.One, Any, new(2, 0, 0), bevel: 0)), 2 },
    };

    /// <summary>A missing, doubled or inside-out face changes the volume that the faces enclose.</summary>
    [Theory]
    [MemberData(nameof(Solids), DisableDiscoveryEnumeration = true)]
    public void ASolidIsClosedAndFacesOutward(string name, Model model, float volume)
    {
        var geometry = model.ToGeometry();
        var enclosed = 0f;
        foreach (var corners in geometry.Indices.Select(index => geometry.Vertices[index]).Chunk(3))
        {
            var facing = Vector3.Cross(
                corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            // Sums signed tetrahedra from each face to the point (-1, -1, -1). Measured from the
            // origin, a face whose plane passes through it would add 0, and its absence would go
            // unnoticed.
            enclosed += Vector3.Dot(corners[0].Position + Vector3.One, facing) / 6f;
            Assert.True(Vector3.Dot(facing, corners[0].Normal) > 0f, $"A face of the {name} is lit from behind.");
        }
        Assert.Equal(volume, enclosed, 0.01f);
    }

    [Fact]
    public void EveryBoulderHasTheSizeAskedFor_AndStandsOnItsPlace()
    {
        for (var seed = 0; seed < 50; seed++)
        {
            var boulder = new Model().Boulder(new(2, 1, 4), Any, seed: seed, facets: 6 + seed % 20).ToGeometry();

            Assert.Equal(0f, Vector3.Distance(new(-1, 0, -2), boulder.Bounds.Min), 0.001f);
            Assert.Equal(0f, Vector3.Distance(new(1, 1, 2), boulder.Bounds.Max), 0.001f);
        }
    }
}
