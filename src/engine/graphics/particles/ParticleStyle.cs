namespace Quillo.Engine;

/// <summary>One kind of particle: how many there are, how they fly and how they look.</summary>
public sealed record ParticleStyle
{
    public required Mesh Mesh { get; init; }

    public Material Material { get; init; } = Material.Floor;

    public ParticlePose Pose { get; init; }

    /// <summary>How many appear at once when the emitter is played.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the emitter plays.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds for which the rate holds; endless unless set.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    /// <summary>Seconds.</summary>
    public Spread Lifetime { get; init; } = 1f;

    /// <summary>The size of the box, centred on the emitter, in which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The angle in degrees between the emitter's up axis and a particle's first heading.</summary>
    public Spread Angle { get; init; } = (0f, 180f);

    /// <summary>Units a second at the start.</summary>
    public Spread Speed { get; init; }

    /// <summary>How quickly the starting speed dies away, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; negative makes particles rise.</summary>
    public float Gravity { get; init; }

    /// <summary>A steady drift in the world, in units a second.</summary>
    public Vector3 Wind { get; init; }

    /// <summary>How far a particle wanders from side to side.</summary>
    public float Sway { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    public Spread Size { get; init; } = 1f;

    /// <summary>A factor on the size, by the share of its life that a particle has lived.</summary>
    public Func<float, float>? SizeOverLife { get; init; }

    /// <summary>A factor on the alpha, by the share of its life that a particle has lived.</summary>
    public Func<float, float>? AlphaOverLife { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Particles move with the emitter, instead of staying where they were born.</summary>
    public bool FollowsEmitter { get; init; }

    /// <summary>
    /// The area is full from the start, and a particle left behind re-enters it on the far side,
    /// so weather keeps up with a moving emitter.
    /// </summary>
    public bool IsWeather { get; init; }
}
