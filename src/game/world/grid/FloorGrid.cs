/// <summary>The authored layout of a floor: three layers of cells on a square grid.</summary>
public sealed class FloorGrid
{
    /// <summary>The id of the ground cells that cannot be walked on; everywhere else is open.</summary>
    public const string WallId = "wall";

    public required FloorGridSettings settings;

    /// <summary>Scenery, which never becomes entities.</summary>
    public List<Cell> groundGrid = [];

    /// <summary>What lies flat on the ground: rails, minecart stops, broken bridges.</summary>
    public List<Cell> surfaceGrid = [];

    /// <summary>What stands on the ground: the player, stones, buildings, chests.</summary>
    public List<Cell> mainGrid = [];

    /// <summary>One cell. Grid x grows to the right (world +x), grid y down the map (world -z).</summary>
    public sealed record Cell(string id, Template? prefab, Int2 pos);
}
