namespace Quillo.Assets;

/// <summary>
/// Ready-made particle styles: <c>root.AddEffect(Effects.Chips).Play()</c>. Vary one with <c>with { .. }</c>.
/// White styles take their colour from the emitter's start colour.
/// </summary>
public static class Effects
{
    private static readonly Color[] Greys = [Color.White, Color.White.Shade(0.85f), Color.White.Shade(0.7f)];

    /// <summary>A few white bits knocked off by a hit.</summary>
    public static readonly ParticleStyle Chips = new()
    {
        Mesh = ParticleShapes.Chip,
        Burst = 6,
        Lifetime = (0.45f, 0.65f),
        Angle = (15f, 55f),
        Speed = (4.5f, 8f),
        Gravity = 26f,
        Spin = (300f, 700f),
        Size = (0.18f, 0.34f),
        SizeOverLife = OverLife.Dwindle,
        Colors = Greys,
    };

    /// <summary>The white rubble of something that breaks.</summary>
    public static readonly ParticleStyle Burst = Chips with
    {
        Burst = 14,
        Area = new Vector3(0.9f, 0.5f, 0.9f),
        Lifetime = (0.55f, 0.85f),
        Speed = (5f, 10f),
        Size = (0.28f, 0.6f),
    };

    /// <summary>The glints of steel on stone.</summary>
    public static readonly ParticleStyle Sparks = new()
    {
        Mesh = ParticleShapes.Star,
        Material = Material.Unlit,
        Pose = ParticlePose.Facing,
        Burst = 5,
        Lifetime = (0.18f, 0.32f),
        Angle = (0f, 90f),
        Speed = (6f, 11f),
        Drag = 7f,
        Spin = (-300f, 300f),
        Size = (0.45f, 0.8f),
        SizeOverLife = OverLife.Puff,
        Colors = [Color.White, Palette.Lamplight, Palette.Yellow],
    };

    /// <summary>One short flare of light.</summary>
    public static readonly ParticleStyle Flash = new()
    {
        Mesh = ParticleShapes.Halo,
        Material = Material.Glow,
        Pose = ParticlePose.Facing,
        Burst = 1,
        Lifetime = 0.16f,
        Size = 2f,
        AlphaOverLife = OverLife.Fade,
        Colors = [Palette.Lamplight],
    };

    /// <summary>A ring of white puffs that rolls out along the floor.</summary>
    public static readonly ParticleStyle Dust = new()
    {
        Mesh = ParticleShapes.Puff,
        Burst = 9,
        Lifetime = (0.4f, 0.7f),
        Angle = (70f, 90f),
        Speed = (4f, 7f),
        Drag = 5f,
        Gravity = -2f,
        Size = (0.55f, 1f),
        SizeOverLife = OverLife.Puff,
    };

    /// <summary>White puffs that rise until the emitter is stopped.</summary>
    public static readonly ParticleStyle Smoke = new()
    {
        Mesh = ParticleShapes.Puff,
        Rate = 7f,
        Lifetime = (1f, 1.5f),
        Angle = (0f, 16f),
        Speed = (1.8f, 2.6f),
        Drag = 0.7f,
        Wind = new Vector3(0.4f, 0f, 0.1f),
        Size = (0.5f, 0.95f),
        SizeOverLife = OverLife.Puff,
        Colors = [Color.White, Color.White.Shade(0.9f)],
    };

    /// <summary>Glints that come and go round something precious, until the emitter is stopped.</summary>
    public static readonly ParticleStyle Sparkle = Sparks with
    {
        Burst = 0,
        Rate = 5f,
        Area = new Vector3(1.5f, 1.2f, 1.5f),
        Lifetime = (0.5f, 0.9f),
        Speed = 0f,
        Gravity = -1f,
        Spin = (-60f, 60f),
        Size = (0.35f, 0.65f),
        SizeOverLife = OverLife.Twinkle,
    };

    /// <summary>A white ring that spreads over the floor.</summary>
    public static readonly ParticleStyle Shockwave = new()
    {
        Mesh = ParticleShapes.Ring,
        Material = Material.Transparent,
        Pose = ParticlePose.Upright,
        Burst = 1,
        Lifetime = 0.45f,
        Size = 4f,
        SizeOverLife = OverLife.Spread,
        AlphaOverLife = OverLife.Fade,
    };

    /// <summary>A white tube of light, one unit wide and high before the emitter's scale.</summary>
    public static readonly ParticleStyle Column = new()
    {
        Mesh = ParticleShapes.Column,
        Material = Material.Glow,
        Pose = ParticlePose.Upright,
        Burst = 1,
        Lifetime = 0.8f,
        AlphaOverLife = OverLife.Hold,
        FollowsEmitter = true,
    };

    /// <summary>Drops that fly off a hard-working head, until the emitter is stopped.</summary>
    public static readonly ParticleStyle Sweat = new()
    {
        Mesh = ParticleShapes.Puff,
        Rate = 7f,
        Lifetime = 0.45f,
        Angle = (35f, 60f),
        Speed = (3f, 4f),
        Gravity = 14f,
        Size = (0.18f, 0.26f),
        SizeOverLife = OverLife.Dwindle,
        Colors = [Palette.Blue.Lighter(0.5f)],
    };

    /// <summary>A shower of coloured paper.</summary>
    public static readonly ParticleStyle Confetti = new()
    {
        Mesh = ParticleShapes.Paper,
        Burst = 60,
        Lifetime = (1.6f, 2.4f),
        Angle = (0f, 50f),
        Speed = (8f, 20f),
        Drag = 2.6f,
        Gravity = 2.5f,
        Sway = 0.3f,
        Spin = (300f, 700f),
        Size = (0.28f, 0.42f),
        SizeOverLife = OverLife.Dwindle,
        Colors = [Palette.Red, Palette.Yellow, Palette.Green, Palette.Blue, Palette.Pink, Palette.White],
    };

    /// <summary>An explosion about six units across.</summary>
    public static readonly ParticleStyle[] Blast =
    [
        Flash with { Size = 11f, Lifetime = 0.25f },
        Shockwave with { Size = 9f },
        Dust with
        {
            Material = Material.Unlit,
            Burst = 14,
            Lifetime = (0.3f, 0.5f),
            Angle = (0f, 85f),
            Speed = (6f, 15f),
            Drag = 6f,
            Size = (1.4f, 2.4f),
            Colors = [Palette.Yellow, Palette.Amber, Palette.Orange, Palette.Lamplight],
        },
        Dust with
        {
            Burst = 14,
            Lifetime = (0.7f, 1.2f),
            Angle = (25f, 90f),
            Speed = (7f, 13f),
            Gravity = -3.5f,
            Size = (1f, 1.8f),
            Colors = [Palette.Stone, Palette.DarkStone, Palette.Cream],
        },
        Burst with { Speed = (9f, 15f), Colors = [Palette.DarkStone, Palette.Coal] },
        Sparks with { Burst = 12, Speed = (14f, 28f), Lifetime = (0.3f, 0.6f), Size = (0.7f, 1.2f) },

        // A ring of dust that rolls out along the floor, and smoke that billows up and hangs a while.
        Dust with
        {
            Burst = 18,
            Lifetime = (0.9f, 1.4f),
            Angle = (82f, 90f),
            Speed = (9f, 14f),
            Drag = 3.5f,
            Gravity = -0.6f,
            Size = (1f, 1.7f),
            Colors = [Palette.Cream, Palette.Stone.Lighter(0.4f), Palette.Cream.Shade(0.9f)],
        },
        Smoke with
        {
            Rate = 0f,
            Burst = 12,
            Area = new Vector3(2.4f, 0.6f, 2.4f),
            Lifetime = (1.6f, 2.4f),
            Angle = (0f, 55f),
            Speed = (2f, 4.5f),
            Drag = 1.2f,
            Size = (1.5f, 2.5f),
            Colors = [Palette.Stone.Lighter(0.3f), Palette.Stone, Color.White.Shade(0.8f)],
        },
    ];

    /// <summary>A cheer of light round a figure or a building that has just improved.</summary>
    public static readonly ParticleStyle[] PowerUp =
    [
        Shockwave with { Colors = [Palette.Lamplight] },
        Column with { Size = 2.2f, Colors = [Palette.Amber] },
        Sparkle with { Rate = 30f, Duration = 0.5f, Gravity = -9f, Size = (0.5f, 0.9f) },
    ];

    /// <summary>Adds a child with an emitter that waits to be played.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, ParticleStyle style, Vector3 at = default) =>
        parent.AddEffect([style], at);

    /// <summary>Adds a child with one emitter of several styles that waits to be played.</summary>
    public static ParticleEmitter AddEffect(this SceneObject parent, ParticleStyle[] styles, Vector3 at = default) =>
        parent.AddChild("Effect", at).Add(new ParticleEmitter(styles));

    /// <summary>Plays the emitter now, and again whenever its object becomes active.</summary>
    public static ParticleEmitter Playing(this ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = true;
        emitter.Play();
        return emitter;
    }
}
