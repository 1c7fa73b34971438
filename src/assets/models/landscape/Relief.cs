namespace Quillo.Assets;

/// <summary>The shape of a floor's landscape: where the land, its lawns and the steps of its cliffs lie.</summary>
internal sealed class Relief(IslandLook look, TerrainMap map)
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
            new(0f, 0.6f),
            new(-0.12f, 0.7f, look.Ground.Shade(0.92f), 0.03f),
            new(-0.4f, 0.68f, look.Bank, 0.07f),
            new(-0.8f, 0.95f, look.Waterline)),
        new(IsPath, place => Floor(look.Path, place), new Course(0.008f, 0.55f, Roughness: 0.12f)),
        new(IsMeadow, place => Floor(look.Meadow, place),
            new(0.025f, 0.45f, Roughness: 0.06f), new(0.012f, 0.6f, look.Meadow.Shade(0.86f).Even())),
        .. Enumerable.Range(1, Steps).Select(CreateStep),
    ];

    /// <summary>Which step of the cliffs a place lies on; 0 is off the rock.</summary>
    public int StepAt(Vector2 place)
    {
        if (map.At(place) != Terrain.Wall)
        {
            return 0;
        }

        var depth = map.Distance(place, static terrain => terrain != Terrain.Wall, StepDepth * Steps);
        return Math.Clamp(1 + (int)((depth + 0.9f + Swell(place, 4.5f, 1) * 2f) / StepDepth), 1, depth < 1f ? 1 : Steps);
    }

    /// <summary>The authored meadows with wavy edges, and fringes that grow by themselves along cliffs and shores.</summary>
    public bool IsMeadow(Vector2 place)
    {
        var edge = map.Distance(place, static terrain => terrain is Terrain.Wall or Terrain.Water, 2f);
        return map.At(place) is not (Terrain.Water or Terrain.Path)
            && (Wavering(place) is Terrain.Meadow or Terrain.Prop || Swell(place, 5f, 2) > 0.02f + edge * edge * 0.2f);
    }

    private bool IsPath(Vector2 place) => map.At(place) != Terrain.Water && Wavering(place) == Terrain.Path;

    private Terrain Wavering(Vector2 place) =>
        map.At(place + new Vector2(Swell(place, 2.3f, 3), Swell(place, 2.3f, 4)) * 1.3f);

    private Color Floor(Color color, Vector2 place)
    {
        var openness = map.Distance(place, static terrain => terrain == Terrain.Wall, GloomWidth) / GloomWidth;
        return Color.Lerp(color * look.Gloom, color, openness).Shade(1f + Swell(place, 5f, 5) * 0.07f);
    }

    private Plateau CreateStep(int step)
    {
        var (top, cap) = (HeightOf(step), step == 1 ? look.Ledge : look.Summit.Shade(0.88f + step * 0.05f));
        return new Plateau(
            place => StepAt(place) >= step,
            place => cap.Shade(1f + Swell(place, 3.5f, 5 + step) * 0.1f),
            new(top, 0.22f, Roughness: 0.08f),
            new(top - 0.2f, 0.46f, cap.Shade(0.96f), 0.08f),
            new(top - 0.62f, 0.38f, look.Rock.Shade(1.12f), 0.11f),
            new(top - 1.02f, 0.55f, look.Rock, 0.11f),
            new(top - StepHeight - 0.02f, 0.62f, look.Rock.Shade(0.86f)));
    }
}
