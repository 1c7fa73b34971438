namespace Quillo.Assets;

/// <summary>The colours, props, light and weather that all floors of one island share.</summary>
public sealed partial class IslandLook
{
    public required Color Ground { get; init; }

    public required Color Path { get; init; }

    public required Color Meadow { get; init; }

    /// <summary>Multiplies the ground at the foot of a cliff.</summary>
    public required Color Gloom { get; init; }

    /// <summary>The faces of cliffs.</summary>
    public required Color Rock { get; init; }

    /// <summary>The top of a cliff's lowest step.</summary>
    public required Color Ledge { get; init; }

    /// <summary>The tops of its higher steps.</summary>
    public required Color Summit { get; init; }

    /// <summary>The drop from the ground to the water.</summary>
    public required Paint Bank { get; init; }

    /// <summary>The foot of the bank.</summary>
    public required Paint Waterline { get; init; }

    public required Color Shallows { get; init; }

    public required Color Deeps { get; init; }

    /// <summary>0 for water, 1 for lava.</summary>
    public float WaterGlow { get; init; }

    public required Atmosphere Atmosphere { get; init; }

    /// <summary>The weather, to be placed at the player and carried along by the camera.</summary>
    public required Template Ambience { get; init; }

    public IslandProps Props => field ??= ModelProps();

    /// <summary>Runs when the island is first drawn.</summary>
    public required Func<IslandProps> ModelProps { private get; init; }

    private static ParticleStyle Motes => new()
    {
        Mesh = ParticleShapes.Dot,
        Material = Material.Unlit,
        Pose = ParticlePose.Facing,
        IsWeather = true,
        Area = new Vector3(22f, 4f, 36f),
        Lifetime = (3f, 5f),
        SizeOverLife = OverLife.Hold,
    };

    private static Template Weather(string name, float height, ParticleStyle style) =>
        new(name, root => root.AddEffect(style, Vector3.Up * height).Playing());
}
