namespace Quillo.Assets;

/// <summary>The shape of a floor's landscape: where the land, its lawns and the steps of its cliffs lie.</summary>
internal sealed class Relief(IslandLook look, TerrainMap map, IReadOnlySet<Int2> bare)
{
    public const int Steps = 3;

    private const float StepHeight = 1.5f;

    /// <summary>Each step of a cliff begins about this much deeper in the rock than the one below.</summary>
    private const float StepDepth = 3.1f;

    /// <summary>How far from a cliff's foot the ground is darkened.</summary>
    private const float GloomWidth = 1.6f;

    public IslandLook Look => look;

    public TerrainMap Map => map;

    /// <summary>Gentle variation round 0, with features about <paramref name="size"/> units apart.</summary>
    public static float Swell(Vector2 place, float size, int purpose) =>
        Noise.Smooth(place.X / size + purpose * 17.3f, place.Y / size - purpose * 7.7f) * 2f - 1f;

    public static float HeightOf(int step) => step * StepHeight;

    /// <summary>Every plateau, each hiding what it covers of those before it.</summary>
    public Plateau[] CreatePlateaus() =>
    [
        new(place => map.At(place) != Terrain.Water, place => Floor(look.Ground, place),
            new(0f, 0.55f),
            new(-0.12f, 0.65f, look.Ground.Shade(0.92f), 0.03f),
            new(-0.4f, 0.56f, look.Bank, 0.07f),
            new(-0.8f, 0.72f, look.Waterline)),
        new(IsPath, place => Floor(look.Path, place), new Course(0.008f, 0.5f)) { IsRounded = true },
        new(IsMeadow, place => Floor(look.Meadow, place),
            new(0.025f, 0.4f),
            new(0.012f, 0.53f, look.Meadow.Shade(0.88f).Even())) { IsRounded = true },
        .. Enumerable.Range(1, Steps).Select(CreateStep),
    ];

    /// <summary>Which step of the cliffs a place lies on; 0 is off the rock.</summary>
    /// <summary>Whether a cell is to be left without props.</summary>
    public bool IsBare(Int2 cell) => bare.Contains(cell);

    public int StepAt(Vector2 place)
    {
        if (map.At(place) != Terrain.Wall)
        {
            return 0;
        }

        var depth = map.Distance(place, static terrain => terrain != Terrain.Wall, StepDepth * Steps);
        var unevenDepth = depth + 0.9f + Swell(place, 4.5f, 1) * 2f;
        return depth < 1f ? 1 : Math.Clamp(1 + (int)(unevenDepth / StepDepth), 1, Steps);
    }

    /// <summary>The authored meadows, and fringes that grow by themselves along cliffs and shores.</summary>
    public bool IsMeadow(Vector2 place)
    {
        var edge = map.Distance(place, static terrain => terrain is Terrain.Wall or Terrain.Water, 2f);
        var sown = map.Share(place, static terrain => terrain is Terrain.Meadow or Terrain.Prop);
        var trodden = map.Share(place, static terrain => terrain == Terrain.Path);
        return map.At(place) != Terrain.Water
            && sown * 2.6f - trodden * 2f + Swell(place, 5f, 2) > 0.02f + edge * edge * 0.2f;
    }

    private bool IsPath(Vector2 place) =>
        map.At(place) != Terrain.Water
        && map.Share(place, static terrain => terrain == Terrain.Path) > 0.46f + Swell(place, 2.3f, 3) * 0.25f;

    private Color Floor(Color color, Vector2 place)
    {
        var openness = map.Distance(place, static terrain => terrain == Terrain.Wall, GloomWidth) / GloomWidth;
        return Color.Lerp(color * look.Gloom, color, openness).Shade(1f + Swell(place, 5f, 5) * 0.04f);
    }

    private Plateau CreateStep(int step)
    {
        var (top, cap) = (HeightOf(step), step == 1 ? look.Ledge : look.Summit.Shade(0.78f + step * 0.09f));
        return new Plateau(
            place => StepAt(place) >= step,
            place => cap.Shade(1f + Swell(place, 3.5f, 5 + step) * 0.1f),
            new(top, 0.22f, Roughness: 0.08f),
            new(top - 0.2f, 0.46f, cap.Lighter(0.12f).Glowing(0.3f), 0.08f),
            new(top - 0.62f, 0.38f, look.Rock.Shade(1.12f), 0.11f),
            new(top - 1.02f, 0.55f, look.Rock, 0.11f),
            new(top - StepHeight - 0.02f, 0.56f, look.Rock.Shade(0.86f)))
        {
            // The lowest step rises from ground that can be walked on, up to the colliders of its cells.
            KeepsToCells = step == 1,
        };
    }
}
