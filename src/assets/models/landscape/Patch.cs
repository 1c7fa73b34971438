namespace Quillo.Assets;

/// <summary>A square of cells of the landscape, modelled in world coordinates.</summary>
internal sealed class Patch
{
    /// <summary>Cells along each side.</summary>
    public const int Size = 4;

    private const int Units = Size * TerrainMap.CellSize;

    /// <summary>How far from the shore the water reaches its full depth of colour.</summary>
    private const float ShallowsWidth = 4f;

    private const float Overhang = 1.2f;
    private const float TallestProp = 4f;

    private readonly Relief relief;

    /// <param name="first">Its north-western cell.</param>
    public Patch(Relief relief, Int2 first)
    {
        this.relief = relief;
        var plateaus = relief.CreatePlateaus();
        Model floor = new(), standing = new(), water = new();
        var southWest = new Int2(first.X, 1 - first.Y - Size);
        for (var i = 0; i < Units * Units; i++)
        {
            BuildSquare(southWest + southWest + new Int2(i % Units, i / Units), plateaus, floor, standing, water);
        }

        var dresser = new Dresser(relief, standing, floor);
        for (var i = 0; i < Size * Size; i++)
        {
            dresser.Dress(first + new Int2(i % Size, i / Size));
        }
        (Floor, Standing, Water) = (floor.ToGeometry(), standing.ToGeometry(), water.ToGeometry());
    }

    /// <summary>What lies flat or is too small to cast a shadow.</summary>
    public Geometry Floor { get; }

    /// <summary>The cliffs and the props.</summary>
    public Geometry Standing { get; }

    public Geometry Water { get; }

    /// <summary>A box that holds all of a patch, its overhanging trees included.</summary>
    public static Bounds EnvelopeOf(Int2 first)
    {
        var middle = (TerrainMap.CentreOf(first) + TerrainMap.CentreOf(first + new Int2(Size - 1, Size - 1))) / 2f;
        var reach = new Vector2(Units / 2f + Overhang);
        return Bounds.Between(
            (middle - reach).AtHeight(-1f), (middle + reach).AtHeight(Relief.HeightOf(Relief.Steps) + TallestProp));
    }

    private void BuildSquare(Int2 square, Plateau[] plateaus, Model floor, Model standing, Model water)
    {
        var lowestSeen = Array.FindLastIndex(plateaus, plateau => plateau.Fills(square));
        if (lowestSeen < 0)
        {
            water.Face(Array.ConvertAll(Plateau.CornersOf(square), point => WaterAt(Plateau.PlaceOf(point))));
        }

        // From the top down, so that what is covered is never shaded.
        for (var i = plateaus.Length - 1; i >= Math.Max(lowestSeen, 0); i--)
        {
            plateaus[i].Build(square, plateaus[i].Height >= Relief.HeightOf(1) ? standing : floor);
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
