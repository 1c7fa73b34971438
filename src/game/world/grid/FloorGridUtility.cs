/// <summary>The geometry of the floor grid, and the searches among its cells.</summary>
public static partial class FloorGridUtility
{
    /// <summary>Where one cell lies as seen from another.</summary>
    public enum Adjacent
    {
        None = -1,
        Up = 0,
        Right = 1,
        Down = 2,
        Left = 3,
    }

    /// <summary>The centre of a cell, at floor height.</summary>
    public static Vector3 CellCentre(Int2 cell, Vector3 cellSize) =>
        new(cellSize.X * (0.5f + cell.X), 0, cellSize.Z * (0.5f - cell.Y));

    /// <summary>The cell that holds a world position.</summary>
    public static Int2 CellAt(Vector3 position, Vector3 cellSize) =>
        new((int)MathF.Floor(position.X / cellSize.X), -(int)MathF.Floor(position.Z / cellSize.Z));

    public static bool IsAdjacent(Int2 a, Int2 b) => GetAdjacent(a, b) != Adjacent.None;

    /// <summary>Where <paramref name="b"/> lies as seen from <paramref name="a"/>.</summary>
    public static Adjacent GetAdjacent(Int2 a, Int2 b) => (b.X - a.X, b.Y - a.Y) switch
    {
        (0, -1) => Adjacent.Up,
        (1, 0) => Adjacent.Right,
        (0, 1) => Adjacent.Down,
        (-1, 0) => Adjacent.Left,
        _ => Adjacent.None,
    };

    public static MinecartActionAreaCanvas.FaceMode ToActionAreaFaceMode(Adjacent adjacent) =>
        adjacent is Adjacent.Right or Adjacent.Down or Adjacent.Left
            ? (MinecartActionAreaCanvas.FaceMode)adjacent
            : MinecartActionAreaCanvas.FaceMode.Up;

    /// <summary>
    /// For each of <paramref name="cells"/>, the first of <paramref name="others"/> in the same place.
    /// </summary>
    public static List<ProxyCell> GetProxyCellsWithSameGridPos(List<ProxyCell> cells, List<ProxyCell> others) =>
        [.. cells.Select(cell => others.Find(other => other.gridPos == cell.gridPos)).OfType<ProxyCell>()];

    public static List<ProxyCell> GetBrokenBridges(
        List<ProxyCell> cells, FloorGridSettings.BrokenBridgesSettings settings)
    {
        string[] ids = [settings.northID, settings.eastID, settings.southID, settings.westID];
        return cells.FindAll(cell => ids.Contains(cell.id));
    }

    /// <summary>The instances of those cells that have one.</summary>
    public static List<SceneObject> ToInstances(this List<ProxyCell> cells) =>
        [.. cells.Select(cell => cell.spawnedGO).OfType<SceneObject>()];

    /// <summary>Some cells, and a rectangle in world coordinates to pick from them by.</summary>
    public sealed record GetProxyCellsParameter(
        List<ProxyCell> proxyGrid, GeneralClasses.MinMax generateRangeX, GeneralClasses.MinMax generateRangeZ);

    /// <summary>Stands in for an authored cell, and knows its instance once it has been spawned.</summary>
    public sealed class ProxyCell
    {
        public readonly string id = "";
        public readonly Template? prefab;
        public readonly Int2 gridPos;

        /// <summary>Local to <see cref="parent"/>.</summary>
        public readonly Vector3 worldPos;

        public readonly SceneObject? parent;
        public SceneObject? spawnedGO;
        public bool isSpawned;

        public ProxyCell(FloorGrid.Cell cell, SceneObject parent, Vector3 cellSize)
        {
            (id, prefab, gridPos) = cell;
            worldPos = CellCentre(gridPos, cellSize);
            this.parent = parent;
        }

        /// <summary>Stands in for an object that is in the scene already.</summary>
        public ProxyCell(SceneObject existing)
        {
            worldPos = existing.Position;
            parent = existing.Parent;
            spawnedGO = existing;
            isSpawned = true;
        }

        public void Spawn()
        {
            isSpawned = true;
            spawnedGO = prefab?.Instantiate(parent);
            spawnedGO?.LocalPosition = worldPos;
            spawnedGO?.Rotation = Quaternion.Identity;
        }
    }
}
