namespace Quillo.Assets;

/// <summary>A floor's terrain, carried on without end beyond its edges: water as water, all else as rock.</summary>
/// <remarks>Places are given as world x and z.</remarks>
internal sealed class TerrainMap(Terrain[,] cells)
{
    public const int CellSize = 2;

    public Int2 Size { get; } = new(cells.GetLength(0), cells.GetLength(1));

    public Terrain this[Int2 cell]
    {
        get
        {
            var nearest = new Int2(Math.Clamp(cell.X, 0, Size.X - 1), Math.Clamp(cell.Y, 0, Size.Y - 1));
            var terrain = cells[nearest.X, nearest.Y];
            return nearest == cell || terrain == Terrain.Water ? terrain : Terrain.Wall;
        }
    }

    public static Vector2 CentreOf(Int2 cell) => new Vector2(cell.X + 0.5f, 0.5f - cell.Y) * CellSize;

    public static Int2 CellAt(Vector2 place) =>
        new((int)MathF.Floor(place.X / CellSize), -(int)MathF.Floor(place.Y / CellSize));

    public Terrain At(Vector2 place) => this[CellAt(place)];

    /// <summary>From 1 amid cells of a wanted terrain to 0 a cell away from them, changing smoothly.</summary>
    public float Share(Vector2 place, Func<Terrain, bool> isWanted)
    {
        var northWest = CellAt(place + new Vector2(-CellSize, CellSize) / 2f);
        var across = Vector2.Abs(place - CentreOf(northWest)) / CellSize;
        return float.Lerp(AlongRow(0), AlongRow(1), across.Y);

        float AlongRow(int y) => float.Lerp(Value(0, y), Value(1, y), across.X);
        float Value(int x, int y) => isWanted(this[northWest + new Int2(x, y)]) ? 1f : 0f;
    }

    /// <summary>How far it is to the nearest cell of a wanted terrain, up to <paramref name="limit"/>.</summary>
    public float Distance(Vector2 place, Func<Terrain, bool> isWanted, float limit)
    {
        var (home, reach) = (CellAt(place), (int)MathF.Ceiling(limit / CellSize));
        var nearest = limit;
        for (var y = -reach; y <= reach; y++)
        {
            for (var x = -reach; x <= reach; x++)
            {
                var cell = home + new Int2(x, y);
                if (isWanted(this[cell]))
                {
                    var gap = Vector2.Abs(place - CentreOf(cell)) - new Vector2(CellSize / 2f);
                    nearest = MathF.Min(nearest, Vector2.Max(gap, Vector2.Zero).Length());
                }
            }
        }
        return nearest;
    }
}
