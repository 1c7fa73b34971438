namespace Quillo.Assets;

/// <summary>A square of cells of the landscape, modelled in world coordinates.</summary>
internal sealed class Patch
{
    /// <summary>Cells along each side.</summary>
    public const int Size = 4;

    private const int Units = Size * TerrainMap.CellSize;

    /// <summary>How far from the shore the water reaches its full depth of colour.</summary>
    private const float ShallowsWidth = 4f;

    private readonly Relief relief;

    /// <param name="first">Its north-western cell.</param>
    public Patch(Relief relief, Int2 first)
    {
        this.relief = relief;
        var plateaus = relief.CreatePlateaus();
        var southWest = new Int2(first.X, 1 - first.Y - Size);
        for (var i = 0; i < Units * Units; i++)
        {
            BuildSquare(southWest + southWest + new Int2(i % Units, i / Units), plateaus);
        }

        var dresser = new Dresser(relief, Standing, Floor);
        for (var i = 0; i < Size * Size; i++)
        {
            dresser.Dress(first + new Int2(i % Size, i / Size));
        }
    }

    /// <summary>What lies flat or is too small to cast a shadow.</summary>
    public Model Floor { get; } = new();

    /// <summary>The cliffs and the props.</summary>
    public Model Standing { get; } = new();

    public Model Water { get; } = new();

    private void BuildSquare(Int2 square, Plateau[] plateaus)
    {
        var lowestSeen = Array.FindLastIndex(plateaus, plateau => plateau.Fills(square));
        if (lowestSeen < 0)
        {
            Water.Face(Array.ConvertAll(Plateau.CornersOf(square), point => WaterAt(Plateau.PlaceOf(point))));
        }

        // From the top down, so that what is covered is never shaded.
        for (var i = plateaus.Length - 1; i >= Math.Max(lowestSeen, 0); i--)
        {
            plateaus[i].Build(square, plateaus[i].Height >= Relief.HeightOf(1) ? Standing : Floor);
        }
    }

    private Vertex WaterAt(Vector2 place)
    {
        var look = relief.Look;
        var offShore = relief.Map.Distance(place, static terrain => terrain != Terrain.Water, ShallowsWidth);
        var color = Color.Lerp(look.Shallows, look.Deeps, offShore / ShallowsWidth + Relief.Swell(place, 6f, 9) * 0.3f);
        var nearness = offShore > 0f ? 1f - offShore / 2f : 1.25f;
        return new Vertex(place.AtHeight(Landscape.WaterLevel), Vector3.Up, color.WithAlpha(nearness), look.WaterGlow);
    }
}
