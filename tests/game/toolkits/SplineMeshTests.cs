/*
 * Tests walking a chain of curved segments by distance and sweeping a cross-section along it to
 * make a mesh. Chain lays out the nodes and must run first, because it sets the loop flag, the
 * nodes and the total distance together; the tests then change shape, width or density. Points are
 * read through GetPoint. Meshes come from a template ring, copied along the spline and joined by
 * triangles, either step by step or through GenerateMeshData. Inputs that could never finish are
 * expected to be logged and refused.
 */
namespace Quillo.Tests;

public sealed class SplineMeshTests : IDisposable
{
    private readonly Headless stage = new();
    private readonly SplineMeshComponent spline = Stage.Create("spline").Add(new SplineMeshComponent());

    public void Dispose() => stage.Dispose();

    /// <summary>Nodes on the x axis at the given x, each segment's control point halfway and raised by 1.</summary>
    private void Chain(bool isLoop, params (float X, float Length, float Yaw)[] nodes)
    {
        spline.isLoop = isLoop;
        spline.nodes = [.. nodes.Select((node, i) => new SplineNode
        {
            nodeTransform = Stage.Add(new SceneObject($"node {i}") { Position = new(node.X, 0, 0), Angles = new(0, node.Yaw, 0) }),
            controlPoint = Stage.Add(new SceneObject($"control {i}")
            {
                Position = new((node.X + nodes[(i + 1) % nodes.Length].X) / 2, 1, 0),
            }),
            distanceToNextNode = node.Length,
        })];
        // Includes the last node's length, so open chains pass 0 there unless the test wants
        // otherwise.
        spline.totalDistance = nodes.Sum(node => node.Length);
    }

    [Fact]
    public void APointFollowsTheCurveOfItsSegmentAndABoundaryBelongsToTheEarlierOne()
    {
        Chain(isLoop: false, (0, 2, 0), (4, 2, 90), (8, 0, 180));
        // Distance 1 of 2 is the middle of the first curve. With both ends at height 0 and the
        // control at 1, the height there is 2 * 0.5 * 0.5 * 1 = 0.5.
        AssertNear(new Vector3(2, 0.5f, 0), spline.GetPoint(1).position);
        AssertNear(new Vector3(6, 0.5f, 0), spline.GetPoint(3).position);
        // The rotation here is 45 degrees, yet the offset arrives as a plain 5 on Z: it is added
        // without being turned.
        AssertNear(new Vector3(2, 0.5f, 5), spline.GetPoint(1, offset: new(0, 0, 5)).position);

        var boundary = spline.GetPoint(2);
        AssertNear(new Vector3(4, 0, 0), boundary.position);
        // Rotation runs between the nodes' yaws, so the end of the first segment has the second
        // node's 90 and its middle has 45.
        Assert.Equal(90, Rotations.Angle(Quaternion.Identity, boundary.rotation), tolerance: 0.01f);
        Assert.Equal(45, Rotations.Angle(Quaternion.Identity, spline.GetPoint(1).rotation), tolerance: 0.01f);
    }

    /// <summary>
    /// 4 is exactly the total and 99 lies far beyond; both stop on the last node. Only that node is
    /// turned by 180, so the angle shows which one was reached.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(99)]
    public void AnOpenChainEndsOnItsLastNodeEvenOneOfNoLength(float distance)
    {
        Chain(isLoop: false, (0, 2, 0), (4, 2, 0), (8, 0, 180));
        var end = spline.GetPoint(distance);
        AssertNear(new Vector3(8, 0, 0), end.position);
        Assert.Equal(180, Rotations.Angle(Quaternion.Identity, end.rotation), tolerance: 0.01f);
    }

    [Fact]
    public void ALoopComesRoundAndItsLastRingLiesOnItsFirstWithVerticesOfItsOwn()
    {
        Chain(isLoop: true, (0, 2, 0), (4, 2, 0));
        // Distances wrap at the total of 4, so 4 is the start again and 5 equals 1. Distance 3 is
        // halfway along the segment leading back.
        AssertNear(spline.GetPoint(0).position, spline.GetPoint(4).position);
        AssertNear(spline.GetPoint(1).position, spline.GetPoint(5).position);
        AssertNear(new Vector3(2, 0.5f, 0), spline.GetPoint(3).position);

        var mesh = SplineMeshGenerator.GenerateMeshData(spline, new EditableMesh());
        var rings = mesh.vertices.Chunk(2).ToList();
        // A length of 4 at the default step of 0.2 gives 20 steps and a closing ring. That ring
        // repeats the first one's positions but not its vertices, hence 21 * 2 = 42.
        Assert.Equal(21, rings.Count);
        Assert.Equal(rings[0], rings[^1]);
        Assert.Equal(42, mesh.vertices.Length);
    }

    [Fact]
    public void RingsComeEveryDensityStepAndOneAtTheEnd()
    {
        Chain(isLoop: false, (0, 1, 0), (1, 0, 0));
        spline.shape = Curve.Linear((0, 0), (0.5f, 1), (1, 0));
        spline.splineWidth = 2;
        var template = SplineMeshGenerator.CalculateLoopSet(spline);
        // Key times are centred and multiplied by the width: (0 - 0.5) * 2 = -1. The key's value
        // is used as height without the width, and the first UV component is the centred time
        // alone.
        Assert.Equal([new(-1, 0, 0), new(0, 1, 0), new(1, 0, 0)], template.positions);
        Assert.Equal([new(-0.5f, 0.5f), new(0, 0.5f), new(0.5f, 0.5f)], template.uvs);

        var rings = SplineMeshGenerator.CalculateAllLoopSet(spline, template);
        Assert.Equal(6, rings.Length);
        // The rings share one UV array, so changing it through one ring changes the others.
        Assert.All(rings, ring => Assert.Same(template.uvs, ring.uvs));

        var mesh = new EditableMesh();
        SplineMeshGenerator.ExportLoopsetsToMesh(rings, mesh);
        // Five gaps between six rings, two strips across three points, two triangles per strip and
        // three indices each make 60.
        Assert.Equal(5 * 2 * 2 * 3, mesh.triangles.Length);
        // The next ring starts at index 3, so the first strip joins points 0 and 1 with 3 and 4.
        Assert.Equal([0, 3, 1, 3, 4, 1], mesh.triangles[..6]);
        Assert.Equal(18, mesh.normals.Length);
        Assert.All(mesh.normals, normal => Assert.Equal(1, normal.Length(), tolerance: 1e-4f));
        // Rings stand at 0.4 and 0.6 but not at the peak of 0.5. The curve is 2 * 0.4 * 0.6 = 0.48
        // high there, and the shape adds 1.
        Assert.Equal(1.48f, mesh.bounds.Max.Y, tolerance: 1e-3f);
    }

    [Fact]
    public void NoDistanceGivesOneRingAndOneKeyGivesNoTriangles()
    {
        Chain(isLoop: false, (0, 0, 0));
        var rings = SplineMeshGenerator.CalculateAllLoopSet(spline, SplineMeshGenerator.CalculateLoopSet(spline));
        Assert.Single(rings);

        Chain(isLoop: false, (0, 1, 0), (1, 0, 0));
        spline.shape = Curve.Constant(0.3f);
        var mesh = SplineMeshGenerator.GenerateMeshData(spline, new EditableMesh());
        // A single key makes one vertex per ring, so the six rings have no strip to fill between
        // them.
        Assert.Equal(6, mesh.vertices.Length);
        Assert.Empty(mesh.triangles);
    }

    [Theory]
    [InlineData(false, 0, 1, "the density 0 never reaches the end")]
    [InlineData(false, -0.5f, 1, "the density -0.5 never reaches the end")]
    [InlineData(true, 0.2f, 0, "the chain cannot be walked")]
    public void ASweepThatWouldNeverEndIsRefusedAndLeavesTheMeshAlone(bool isLoop, float density, float length, string logged)
    {
        Chain(isLoop, (0, length, 0), (4, length, 0));
        // Set after Chain, which would otherwise leave the sum of the lengths. In the loop case
        // that sum is 0, and the refusal must be reached with a distance still to cover.
        spline.totalDistance = 3;
        spline.splineDensity = density;
        var mesh = new EditableMesh { vertices = [Vector3.One] };
        SplineMeshGenerator.GenerateMeshData(spline, mesh);
        // The vertex put in beforehand shows that the refusal comes before anything is written to
        // the mesh.
        Assert.Equal([Vector3.One], mesh.vertices);
        Assert.True(stage.HasLogged(logged));
    }

    [Fact]
    public void AChainWithNothingToWalkAnswersAPoseAndSaysSo()
    {
        // Without nodes the offset alone becomes the position, with no rotation.
        Assert.Equal(new NodePoint(Vector3.One, Quaternion.Identity), spline.GetPoint(1, Vector3.One));
        Assert.True(stage.HasLogged("spline: there are no nodes to walk."));

        Chain(isLoop: true, (3, 0, 0), (4, 0, 0));
        // A loop of no length answers its first node rather than going round forever.
        AssertNear(new Vector3(3, 0, 0), spline.GetPoint(1).position);
        Assert.True(stage.HasLogged("spline: a loop of no length to walk."));
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{expected} != {actual}");
}
