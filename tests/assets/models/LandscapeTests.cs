/*
 * Builds the patches of a 3 by 3 floor for each test, keeping their meshes for the envelope check
 * and their triangles, in world space, for casting rays. FirstHit returns the highest hit on a
 * face turned towards the ray, or null if there is none; the tests use it to look straight down on
 * each cell and out through a player's camera.
 */
namespace Quillo.Tests;

public sealed class LandscapeTests
{
    /// <summary>
    /// The first index is x, so each line here is a column of the floor: Cells[1, 2] is the Meadow,
    /// one to the right and two down.
    /// </summary>
    private static readonly Terrain[,] Cells =
    {
        { Terrain.Ground, Terrain.Water, Terrain.Water },
        { Terrain.Wall, Terrain.Path, Terrain.Meadow },
        { Terrain.Water, Terrain.Ground, Terrain.Wall },
    };

    private readonly List<Mesh> meshes = [];
    private readonly List<Vector3[]> triangles = [];

    public LandscapeTests()
    {
        foreach (var (cell, prefab) in Landscape.Patches(IslandLook.AmberQuarry, Cells))
        {
            var patch = prefab.Build();
            // The position must be set before TrianglesOf runs, because ToWorld bakes it into the
            // corners.
            patch.Position = CentreOf(cell.X, cell.Y);
            meshes.AddRange(patch.Children.Select(part => part.Get<MeshView>()?.Mesh).OfType<Mesh>());
            triangles.AddRange(patch.Children.SelectMany(TrianglesOf));
        }
    }

    [Fact]
    public void WhatIsSeenOfACellIsItsTerrain()
    {
        for (var i = 0; i < Cells.Length; i++)
        {
            var (x, y) = Math.DivRem(i, 3);
            var (lowest, highest) = Cells[x, y] switch
            {
                Terrain.Wall => (1f, 6f),
                Terrain.Water => (Landscape.WaterLevel - 0.01f, -0.3f),
                _ => (-0.01f, 0.5f),
            };
            var hit = FirstHit(new Ray(CentreOf(x, y) + new Vector3(0.01f, 20f, 0.02f), -Vector3.Up));
            // A miss becomes NaN, which compares as less than any number, so a hole in the ground
            // fails the range too.
            Assert.InRange(hit.GetValueOrDefault(Vector3.NaN).Y, lowest, highest);
        }
    }

    /// <summary>What sticks out of its envelope would pop into view at the edge of the screen.</summary>
    [Fact]
    public void EveryPatchStaysInsideItsEnvelope() => Assert.DoesNotContain(
        meshes, mesh => mesh.Geometry.Vertices.Any(vertex => mesh.Envelope?.Contains(vertex.Position) != true));

    [Fact]
    public void NoVoidShowsFromAnyCornerOfAFloor()
    {
        for (var corner = 0; corner < 4; corner++)
        {
            var camera = new SceneObject("Player").AddCamera(CentreOf(corner % 2 * 2, corner / 2 * 2));
            for (var i = 0; i < 49; i++)
            {
                // Whole-number division gives a 7 by 7 raster from 0 to 6, so the pixels run from
                // one edge of the screen to the other, corners included.
                var pixel = Screen.Size * new Vector2(i % 7, i / 7) / 6f;
                Assert.True(FirstHit(camera.ScreenToRay(pixel)) is not null, $"Void at {pixel} from corner {corner}.");
            }
        }
    }

    /// <summary>
    /// Cells are 2 units wide and y runs towards negative Z: cell (2, 1) has its centre at (5, 0,
    /// -1).
    /// </summary>
    private static Vector3 CentreOf(int x, int y) => new(1 + x * 2, 0f, 1 - y * 2);

    private static IEnumerable<Vector3[]> TrianglesOf(SceneObject part) =>
        part.Get<MeshView>()?.Mesh?.Geometry is { } geometry
            ? geometry.Indices.Select(index => part.ToWorld(geometry.Vertices[index].Position)).Chunk(3)
            : [];

    /// <summary>Faces seen from behind are not drawn, so they do not count.</summary>
    private Vector3? FirstHit(Ray ray) => triangles
        .Select(corners =>
        {
            var normal = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
            return Vector3.Dot(normal, ray.Direction) < 0f && ray.Meets(corners[0], normal) is { } hit
                && IsInside(0, 1) && IsInside(1, 2) && IsInside(2, 0)
                ? hit
                : (Vector3?)null;

            bool IsInside(int from, int to) =>
                Vector3.Dot(Vector3.Cross(corners[to] - corners[from], hit - corners[from]), normal) >= 0f;
        })
        .MaxBy(hit => hit?.Y);
}
