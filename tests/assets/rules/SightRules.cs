using static Quillo.Tests.Walking;

namespace Quillo.Tests;

/// <summary>
/// No place that the player can walk to lies hidden behind a building, and nothing that he comes for lies under one.
/// </summary>
public sealed class SightRules : ContentRules
{
    /// <summary>The spacing of the places tried, in units of the world.</summary>
    private const float Step = 0.25f;

    /// <summary>The top of the player's hard hat: while anything of him shows, he is not hidden.</summary>
    private const float Crown = 2.4f;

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
        var buildings = grid.mainGrid
            .Where(cell => cell.prefab?.Prototype.Get<BodyMark>() is { Enabled: true, IsHero: false })
            .Select(cell => new Building(cell)).ToList();
        var walls = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId).Select(cell => cell.pos).ToHashSet();
        var last = walls.Aggregate(new Int2(0, 0), (a, b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y)));
        var (low, high) =
            (FloorGridUtility.CellCentre(new(0, last.Y), CellSize), FloorGridUtility.CellCentre(new(last.X, 0), CellSize));
        bool IsOpen(Vector2 at) => at.X > low.X && at.Y > low.Z && at.X < high.X && at.Y < high.Z
            && !IsInWall(walls, at) && !buildings.Any(building => building.Blocks(at));

        foreach (var cell in grid.mainGrid.Where(cell => cell.id != "player"))
        {
            var at = FloorGridUtility.CellCentre(cell.pos, CellSize).XZ();
            if (buildings.Find(building => building.Cell != cell && building.Covers(at)) is { } above)
            {
                Expect(false, owner, $"the {cell.id} at {cell.pos} lies under the {above.Cell.id} at {above.Cell.pos}");
            }
        }

        var start = Start(grid);
        var hiders = new HashSet<Building>();
        foreach (var place in Reach(start, Step, IsOpen).Select(node => PlaceOf(start, node, Step)))
        {
            if (buildings.Find(building => building.Hides(place)) is { } building && hiders.Add(building))
            {
                Expect(false, owner, $"{FloorGridUtility.CellAt(place.AtHeight(0), CellSize)} can be walked to and "
                    + $"lies hidden behind the {building.Cell.id} at {building.Cell.pos}");
            }
        }
    }

    private static bool IsInWall(HashSet<Int2> walls, Vector2 at)
    {
        var (low, high) = (Cell(at - new Vector2(HalfBody)), Cell(at + new Vector2(HalfBody)));
        for (var x = low.X; x <= high.X; x++)
        {
            for (var y = high.Y; y <= low.Y; y++)
            {
                if (walls.Contains(new(x, y)))
                {
                    return true;
                }
            }
        }

        return false;

        static Int2 Cell(Vector2 at) => FloorGridUtility.CellAt(at.AtHeight(0), CellSize);
    }

    /// <summary>A building on its cell: what its models hold, and the solid shapes under them, in the world.</summary>
    private sealed class Building(FloorGrid.Cell cell)
    {
        private readonly Vector3 at = FloorGridUtility.CellCentre(cell.pos, CellSize);

        private readonly List<Shape> solids =
            [.. cell.prefab!.Prototype.FindAllInChildren<Shape>().Where(shape => !shape.IsTrigger)];

        public FloorGrid.Cell Cell => cell;

        private readonly Bounds body = BodyMark.BodyOf(cell.prefab!.Prototype);

        /// <summary>Whether the player's body would stand in a solid part of it with its middle at a place.</summary>
        public bool Blocks(Vector2 place) => solids.Any(solid => Gap(solid, place) < HalfBody);

        /// <summary>Whether a point lies in a solid part of it.</summary>
        public bool Covers(Vector2 place) => solids.Any(solid => Gap(solid, place) < 0);

        /// <summary>
        /// Whether the models stand between the top of the player's hat and the camera, which follows him at its offset.
        /// </summary>
        public bool Hides(Vector2 place)
        {
            var (min, max) = (body.Min + at, body.Max + at);
            if (place.X < min.X || place.X > max.X)
            {
                return false;
            }

            // Toward the camera the sight line comes forward (-z) and rises; it crosses the models' depth in between.
            var rise = CameraRig.Offset.Y / -CameraRig.Offset.Z;
            var (near, far) = (place.Y - max.Z, place.Y - min.Z);
            return far > 0 && Crown + rise * MathF.Max(near, 0) < max.Y;
        }

        /// <summary>How far a place is from a solid shape, seen from above; less than 0 inside it.</summary>
        private float Gap(Shape solid, Vector2 place)
        {
            var bounds = solid.Bounds;
            var (centre, extent) = ((bounds.Centre + at).XZ(), bounds.Extent.XZ());
            if (solid is CapsuleShape)
            {
                return Vector2.Distance(place, centre) - extent.X;
            }

            var beyond = Vector2.Abs(place - centre) - extent;
            return beyond.X > 0 || beyond.Y > 0
                ? Vector2.Max(beyond, Vector2.Zero).Length()
                : MathF.Max(beyond.X, beyond.Y);
        }
    }
}
