using System.Diagnostics.CodeAnalysis;
using static FloorGridUtility;

/// <summary>Holds a stand-in for every cell of the floor, and instantiates the cells on request.</summary>
public sealed class FloorGridGenerator : Behaviour
{
    /// <summary>
    /// How far the walkable floor reaches beyond the outermost cells of a grid that is not walled in.
    /// </summary>
    private const float OpenCellsAround = 4.5f;

    public required SceneObject groundGridParent;
    public required SceneObject surfaceGridParent;
    public required SceneObject mainGridParent;
    public required SceneObject minecartRootParent;
    public Vector3 cellSize = new(2, 1, 2);
    public List<ProxyCell> groundProxyGrid = [];
    public List<ProxyCell> surfaceProxyGrid = [];
    public List<ProxyCell> mainProxyGrid = [];

    /// <summary>Empties the three layers and makes their stand-ins; nothing is instantiated yet.</summary>
    public void GenerateProxyGrids(FloorGrid grid)
    {
        groundProxyGrid = GenerateProxyGrid(groundGridParent, grid.groundGrid, cellSize);
        surfaceProxyGrid = GenerateProxyGrid(surfaceGridParent, grid.surfaceGrid, cellSize);
        mainProxyGrid = GenerateProxyGrid(mainGridParent, grid.mainGrid, cellSize);
    }

    /// <summary>Gives the miners the whole floor to find their ways on, spawned or not.</summary>
    public void LayWalkableFloor(FloorGrid grid)
    {
        var walls = grid.groundGrid.Where(cell => cell.id == FloorGrid.WallId).Select(cell => cell.pos).ToHashSet();
        var places = walls.Concat(grid.surfaceGrid.Concat(grid.mainGrid).Select(cell => cell.pos))
            .DefaultIfEmpty().Select(cell => CellCentre(cell, cellSize).XZ()).ToList();
        var margin = cellSize.XZ() * OpenCellsAround;
        SceneObject.Add(new NavigationFloor(
            places.Aggregate(Vector2.Min) - margin, places.Aggregate(Vector2.Max) + margin,
            point => !walls.Contains(CellAt(point.AtHeight(0), cellSize))));
    }

    public static List<ProxyCell> GenerateProxyGrid(SceneObject parent, List<FloorGrid.Cell> cells, Vector3 cellSize)
    {
        parent.DestroyImmediateChildren();
        return [.. cells.Select(cell => new ProxyCell(cell, parent, cellSize))];
    }

    /// <summary>Spawns the cells that are not spawned yet, and returns those.</summary>
    public List<ProxyCell> GenerateUnspawnedProxyCells(IEnumerable<ProxyCell> cells)
    {
        var fresh = cells.Where(cell => !cell.isSpawned).ToList();
        fresh.ForEach(cell => cell.Spawn());
        return fresh;
    }

    /// <summary>Spawns the cells inside a rectangle that are not spawned yet, and returns those.</summary>
    public List<ProxyCell> GenerateUnspawnedProxyCells(GetProxyCellsParameter parameter) =>
        GenerateUnspawnedProxyCells(parameter.proxyGrid.Where(
            cell => IsInsideRect(cell.worldPos, parameter.generateRangeX, parameter.generateRangeZ)));

    public bool TryGeneratePlayerInMainProxyGrid(FloorGrid grid, [NotNullWhen(true)] out SceneObject? player)
    {
        var start = mainProxyGrid.Find(cell => cell.id == grid.settings.playerID.id);
        start?.Spawn();
        player = start?.spawnedGO;
        return player is not null;
    }

    /// <summary>Instantiates a whole grid at once, to be looked at rather than played.</summary>
    public void GenerateAllGrids(FloorGrid grid)
    {
        GenerateGrid(groundGridParent, grid.groundGrid);
        GenerateGrid(surfaceGridParent, grid.surfaceGrid);
        GenerateGrid(mainGridParent, grid.mainGrid);
    }

    public void GenerateGrid(SceneObject parent, List<FloorGrid.Cell> cells) =>
        GenerateUnspawnedProxyCells(GenerateProxyGrid(parent, cells, cellSize));

    public void DestroyAllGrids()
    {
        foreach (var parent in new[] { groundGridParent, surfaceGridParent, mainGridParent, minecartRootParent })
        {
            parent.DestroyImmediateChildren();
        }
    }

    /// <summary>A point on an edge is outside.</summary>
    public static bool IsInsideRect(Vector3 point, GeneralClasses.MinMax rangeX, GeneralClasses.MinMax rangeZ) =>
        rangeX.min < point.X && point.X < rangeX.max && rangeZ.min < point.Z && point.Z < rangeZ.max;
}
