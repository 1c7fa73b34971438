/// <summary>The layout of ore and coins that are piled up on a grid.</summary>
public static class Pile
{
    /// <summary>Seconds that a piece takes to fly to its place in a pile.</summary>
    public const float FlightTime = 0.8f;

    /// <summary>
    /// The middle of cell <paramref name="index"/> of a grid that stands centred on <paramref name="origin"/> and
    /// fills layer by layer; <paramref name="gridSize"/> gives its columns (x) and rows (z).
    /// </summary>
    public static Vector3 GetStoragePoint(Vector3 cellSize, Int3 gridSize, int index, Vector3 origin)
    {
        var (line, column) = Math.DivRem(index, gridSize.X);
        var (layer, row) = Math.DivRem(line, gridSize.Z);
        var cell = new Vector3(column + 0.5f - gridSize.X / 2f, layer + 0.5f, row + 0.5f - gridSize.Z / 2f);
        return origin + cellSize * cell;
    }
}
