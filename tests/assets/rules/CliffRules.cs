using static Quillo.Tests.Walking;

namespace Quillo.Tests;

/// <summary>
/// The cliffs block the way where they are drawn: no place that the player can walk to lies on a cliff's face or
/// among the rocks on it, nor on any other scenery that stands.
/// </summary>
public sealed class CliffRules : ContentRules
{
    /// <summary>The spacing of the places tried, in units of the world.</summary>
    private const float Step = 0.1f;

    /// <summary>The spacing of the dots in which the drawing is read.</summary>
    private const float Dot = 0.05f;

    /// <summary>Room for the dots' coarseness and the gap at which a body comes to rest.</summary>
    private const float Slack = 0.05f;

    /// <summary>What of the scenery reaches in between these heights stands in the player's way.</summary>
    private const float Ankle = 0.05f, Knee = 0.5f;

    public override void Check()
    {
        foreach (var floor in Floors)
        {
            if (floor.FloorGrid is { } grid)
            {
                CheckFloor(grid, $"floor {floor.ID}");
            }
        }
    }

    private void CheckFloor(FloorGrid grid, string owner)
    {
        var start = Start(grid);
        var walls = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId && cell.prefab is not null)
            .ToDictionary(cell => cell.pos, cell => SolidsOf(cell).ToList());
        var buildings = grid.mainGrid
            .Where(cell => cell.prefab?.Prototype.Get<BodyMark>() is { Enabled: true, IsHero: false })
            .SelectMany(SolidsOf).ToList();
        var covered = Covered(Standing(grid), start);

        bool IsOpen(Vector2 place)
        {
            var home = FloorGridUtility.CellAt(place.AtHeight(0), CellSize);
            var near = Enumerable.Range(0, 9).Select(i => home + new Int2(i % 3 - 1, i / 3 - 1))
                .SelectMany(cell => walls.GetValueOrDefault(cell, []));
            return near.Concat(buildings).All(solid => solid.Gap(place) >= HalfBody);
        }

        var faulty = new HashSet<Int2>();
        foreach (var node in Reach(start, Step, IsOpen).Where(covered.Contains))
        {
            var place = PlaceOf(start, node, Step);
            var cell = FloorGridUtility.CellAt(place.AtHeight(0), CellSize);
            if (faulty.Add(cell))
            {
                Expect(false, owner, $"{cell} can be walked to and lies on a cliff's face or the rocks on it");
            }
        }
    }

    /// <summary>The places of the fine grid where the player's body would stand in standing scenery.</summary>
    private static HashSet<Int2> Covered(IEnumerable<Vector2> dots, Vector2 start)
    {
        var reach = HalfBody - Slack;
        var span = (int)MathF.Ceiling(reach / Step);
        var covered = new HashSet<Int2>();
        foreach (var dot in dots)
        {
            var middle = (dot - start) / Step;
            var (x, y) = ((int)MathF.Round(middle.X), (int)MathF.Round(middle.Y));
            for (var i = 0; i < (2 * span + 1) * (2 * span + 1); i++)
            {
                var node = new Int2(x + i % (2 * span + 1) - span, y + i / (2 * span + 1) - span);
                if (Vector2.Distance(PlaceOf(start, node, Step), dot) < reach)
                {
                    covered.Add(node);
                }
            }
        }

        return covered;
    }

    /// <summary>Dots under the standing scenery (the cliffs and the props), where it is low enough to bump into.</summary>
    private static IEnumerable<Vector2> Standing(FloorGrid grid)
    {
        var dots = new HashSet<Int2>();
        foreach (var cell in grid.groundGrid.Where(cell => cell.id == "scenery" && cell.prefab is not null))
        {
            var at = FloorGridUtility.CellCentre(cell.pos, CellSize);
            foreach (var view in cell.prefab!.Prototype.FindAllInChildren<MeshView>(includeInactive: true))
            {
                if (view is { SceneObject.Name: "Standing", Mesh: { } mesh })
                {
                    AddDots(dots, mesh.Geometry, vertex => view.SceneObject.ToWorld(vertex) + at);
                }
            }
        }

        return dots.Select(dot => (new Vector2(dot.X, dot.Y) + new Vector2(0.5f)) * Dot);
    }

    private static void AddDots(HashSet<Int2> dots, Geometry geometry, Func<Vector3, Vector3> toWorld)
    {
        for (var i = 0; i < geometry.Indices.Length; i += 3)
        {
            Vector3[] corners =
                [.. Enumerable.Range(i, 3).Select(j => toWorld(geometry.Vertices[geometry.Indices[j]].Position))];
            if (corners.Min(corner => corner.Y) < Knee && corners.Max(corner => corner.Y) > Ankle)
            {
                AddDots(dots, corners[0].XZ(), corners[1].XZ(), corners[2].XZ());
            }
        }
    }

    /// <summary>The dots whose middles lie in a triangle seen from above.</summary>
    private static void AddDots(HashSet<Int2> dots, Vector2 a, Vector2 b, Vector2 c)
    {
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)) / Dot, Vector2.Max(a, Vector2.Max(b, c)) / Dot);
        for (var y = (int)MathF.Floor(low.Y); y <= (int)MathF.Floor(high.Y); y++)
        {
            for (var x = (int)MathF.Floor(low.X); x <= (int)MathF.Floor(high.X); x++)
            {
                var dot = (new Vector2(x, y) + new Vector2(0.5f)) * Dot;
                var (ab, bc, ca) = (Side(a, b, dot), Side(b, c, dot), Side(c, a, dot));
                if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                {
                    dots.Add(new(x, y));
                }
            }
        }

        static float Side(Vector2 from, Vector2 to, Vector2 point) =>
            (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
    }

    private static IEnumerable<Solid> SolidsOf(FloorGrid.Cell cell)
    {
        var at = FloorGridUtility.CellCentre(cell.pos, CellSize);
        return cell.prefab!.Prototype.FindAllInChildren<Shape>().Where(shape => !shape.IsTrigger)
            .Select(shape => Solid.Of(shape, at));
    }

    /// <summary>A solid shape seen from above: a box turned about the upright, grown all round by a radius.</summary>
    private readonly record struct Solid(Vector2 Centre, Vector2 Across, Vector2 Extent, float Radius)
    {
        public static Solid Of(Shape shape, Vector3 at)
        {
            var across = shape.SceneObject.Right.XZ();
            if (shape is BoxShape box && MathF.Abs(across.X) < 0.999f)
            {
                return new((shape.SceneObject.ToWorld(box.Centre) + at).XZ(), across, box.Size.XZ() / 2, 0);
            }

            var bounds = shape.Bounds;
            return shape is CapsuleShape
                ? new((bounds.Centre + at).XZ(), new(1, 0), Vector2.Zero, bounds.Extent.X)
                : new((bounds.Centre + at).XZ(), new(1, 0), bounds.Extent.XZ(), 0);
        }

        /// <summary>How far a place is from it; less than 0 inside it.</summary>
        public float Gap(Vector2 place)
        {
            var offset = place - Centre;
            var local = new Vector2(Vector2.Dot(offset, Across), Across.X * offset.Y - Across.Y * offset.X);
            var beyond = Vector2.Abs(local) - Extent;
            var gap = beyond.X > 0 || beyond.Y > 0
                ? Vector2.Max(beyond, Vector2.Zero).Length()
                : MathF.Max(beyond.X, beyond.Y);
            return gap - Radius;
        }
    }
}
