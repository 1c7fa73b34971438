using Cell = FloorGrid.Cell;

namespace Quillo.Assets;

/// <summary>
/// A floor drawn as text: one character a cell and one block a layer, with the top left corner at (0, 0).
/// The characters are those of <see cref="Legend"/>.
/// </summary>
/// <param name="main">The terrain, and everything that stands on it.</param>
public sealed class FloorMap(string main)
{
    /// <summary>
    /// How far from a corner, along the sides of a cell, a cliff drawn across that corner reaches at most: to the
    /// middle of the side, and as far again as the drawing's unevenness.
    /// </summary>
    private const float CornerCut = 0.65f;

    private static readonly Template Wall = WallWithCorners([]);

    /// <summary>
    /// Tracks and bridges where they lie over water or a stone, which the main block shows. Tracks and bridges in the
    /// main block are read too, and any other character here is ignored, so spaces can keep the cells in line.
    /// </summary>
    public string Surface { get; init; } = "";

    /// <summary>The terrain on its own. Without it, each thing stands on the ground that is left of it.</summary>
    public string? Ground { get; init; }

    /// <param name="island">Gives the floor its look and its three ores.</param>
    public FloorGrid ToGrid(Island island)
    {
        var legend = new Legend(island);
        var terrain = ReadTerrain();
        var surface = ReadSurface(legend)
            .Select(cell => Place(legend.SurfaceCell(cell.Symbol, At(terrain, cell.At)), cell.At));
        var things = Read(main).Where(cell => Legend.TerrainOf(cell.Symbol) is null);
        var grid = new FloorGrid
        {
            settings = legend.Settings,
            surfaceGrid = [.. surface.OfType<Cell>()],
            mainGrid = [.. things.Select(cell => Place(legend.MainCell(cell.Symbol), cell.At)).OfType<Cell>()],
        };

        var bridges = grid.surfaceGrid.Where(cell => legend.IsBridge(cell.id)).Select(cell => cell.pos);
        grid.groundGrid.AddRange(Walls(terrain, [.. bridges]));
        var overShafts = things.Where(cell => Legend.StandsOverAShaft(cell.Symbol))
            .SelectMany(cell => new[] { -1, 0, 1 }.Select(across => cell.At + new Int2(across, 0)));
        grid.groundGrid.AddRange(Landscape.Patches(island.Look, terrain, overShafts.ToHashSet())
            .Select(patch => new Cell("scenery", patch.Prefab, patch.Cell)));
        return grid;
    }

    private static IEnumerable<(Int2 At, char Symbol)> Read(string block) =>
        block.Split('\n').SelectMany((row, y) => row.TrimEnd().Select((symbol, x) => (new Int2(x, y), symbol)));

    /// <summary>The surface cells of both blocks, row by row; where both have one, the surface block's.</summary>
    private IEnumerable<(Int2 At, char Symbol)> ReadSurface(Legend legend)
    {
        var cells = new Dictionary<Int2, char>();
        foreach (var (at, symbol) in Read(main).Concat(Read(Surface)))
        {
            if (legend.SurfaceCell(symbol, Terrain.Ground) is not null)
            {
                cells[at] = symbol;
            }
        }

        return cells.OrderBy(cell => cell.Key.Y).ThenBy(cell => cell.Key.X).Select(cell => (cell.Key, cell.Value));
    }

    private static Cell? Place(FloorGridSettings.PrefabID? kind, Int2 at) =>
        kind is null ? null : new(kind.id, kind.prefab, at);

    private Terrain[,] ReadTerrain()
    {
        var cells = Read(Ground ?? main).ToList();
        var terrain = new Terrain[cells.Max(cell => cell.At.X) + 1, cells.Max(cell => cell.At.Y) + 1];
        foreach (var (at, symbol) in cells)
        {
            var left = At(terrain, new(at.X - 1, at.Y));
            terrain[at.X, at.Y] = Legend.TerrainOf(symbol) ?? (IsWalkable(left) ? left : Terrain.Ground);
        }

        return terrain;
    }

    /// <summary>
    /// Every cell that cannot be walked on; only those beside open ground need something to bump into.
    /// </summary>
    private static IEnumerable<Cell> Walls(Terrain[,] terrain, HashSet<Int2> bridges)
    {
        var cells = (
            from y in Enumerable.Range(0, terrain.GetLength(1))
            from x in Enumerable.Range(0, terrain.GetLength(0))
            select new Int2(x, y)).ToLookup(cell => IsWalkable(At(terrain, cell)) || bridges.Contains(cell));

        var shore = cells[true].SelectMany(Around).ToHashSet();
        var cuts = CutCorners(terrain, cells[true]);
        return cells[false].Select(cell => new Cell(
            FloorGrid.WallId,
            !shore.Contains(cell) ? null : cuts.TryGetValue(cell, out var corners) ? WallWithCorners(corners) : Wall,
            cell));
    }

    /// <summary>
    /// Where a cliff is drawn across the corner of a cell that can be walked on: wherever the cell has cliff on both
    /// sides of that corner. Each corner is listed once, under one of those cliff cells, as a step toward it in x
    /// and y.
    /// </summary>
    private static Dictionary<Int2, List<Int2>> CutCorners(Terrain[,] terrain, IEnumerable<Int2> open)
    {
        Int2[] sides = [new(1, 1), new(1, -1), new(-1, 1), new(-1, -1)];
        var cuts = new Dictionary<Int2, List<Int2>>();
        var seen = new HashSet<Int2>();
        foreach (var (cell, side) in open.SelectMany(cell => sides.Select(side => (cell, side))))
        {
            var (across, along) = (cell + new Int2(side.X, 0), cell + new Int2(0, side.Y));
            var corner = cell + new Int2((side.X + 1) / 2, (side.Y + 1) / 2);
            if (At(terrain, across) == Terrain.Wall && At(terrain, along) == Terrain.Wall && seen.Add(corner))
            {
                cuts.TryAdd(across, []);
                cuts[across].Add(new(-side.X, side.Y));
            }
        }

        return cuts;
    }

    /// <param name="corners">Toward each corner whose cut it blocks too, as steps in x and y of the map.</param>
    private static Template WallWithCorners(List<Int2> corners) => new("Wall", root =>
    {
        root.Tag = TagDefinition.TAGNAME_WALL;
        root.Add(new BoxShape { Size = new(2, 2, 2), Centre = Vector3.Up });
        foreach (var corner in corners)
        {
            // A square turned on end round the corner, whose tips reach as far along the cell's sides as the cut.
            var cut = root.AddChild("Corner", new Vector3(corner.X, 0, -corner.Y));
            cut.LocalAngles = new Vector3(0, 45, 0);
            var side = CornerCut * MathF.Sqrt(2);
            cut.Add(new BoxShape { Size = new(side, 2, side), Centre = Vector3.Up });
        }
    });

    private static IEnumerable<Int2> Around(Int2 cell) =>
        Enumerable.Range(0, 9).Select(i => new Int2(cell.X + i % 3 - 1, cell.Y + i / 3 - 1));

    private static Terrain At(Terrain[,] terrain, Int2 cell) =>
        cell.X >= 0 && cell.X < terrain.GetLength(0) && cell.Y >= 0 && cell.Y < terrain.GetLength(1)
            ? terrain[cell.X, cell.Y]
            : Terrain.Ground;

    private static bool IsWalkable(Terrain terrain) => terrain is Terrain.Ground or Terrain.Path or Terrain.Meadow;
}
