namespace Quillo.Assets;

/// <summary>The lift: a timber headframe over a shaft, with a winding wheel and an open cage.</summary>
public static class LiftModels
{
    /// <summary>The height of the cage's floor when it is up.</summary>
    public const float CageFloor = 0.32f;

    /// <summary>The height at which the cage hangs on its cable.</summary>
    public const float CageHook = 2.5f;

    /// <summary>The height of the wheel's axle.</summary>
    public const float Axle = 4.5f;

    public const float WheelRadius = 0.8f;

    private const float LegX = 1.42f;

    public static readonly Mesh Frame = new Model()
        .Add(Shaft())
        .Mirrored(Trestle())
        .Box(new(3.5f, 0.36f, 0.5f), Palette.Plank.Lighter(0.2f), new(0, Axle - 1.05f, 0.2f))
        .Box(new(0.5f, 1, 0.24f), Palette.DarkIron, new(0, Axle - 0.8f, 0.26f), taper: 0.6f)
        .ToMesh();

    /// <summary>The wheel, in the xy plane round the origin; its hub is a great coin.</summary>
    public static readonly Mesh Wheel = new Model()
        .Add(
            new Model()
                .Torus(WheelRadius, 0.13f, Palette.Red, sides: 14)
                .Around(6, new Model().Box(new(0.12f, 0.1f, WheelRadius), Palette.Cream, new(0, -0.05f, WheelRadius / 2)))
                .Add(CoinModels.Coin(Palette.Gold, Outline.Star(5, 0.15f, 0.075f)), new(0, 0.1f, 0), scale: 1.9f),
            turn: new(-90, 0, 0))
        .ToMesh();

    /// <summary>The cage, with its floor at the origin, and low at the front so that the load shows.</summary>
    public static readonly Mesh Cage = new Model()
        .Box(new(2.3f, 0.18f, 2.1f), Palette.DarkIron, new(0, -0.2f, 0))
        .Row(5, new(0.43f, 0, 0), new Model().Box(new(0.39f, 0.06f, 1.9f), Palette.Navy), new(-0.86f, -0.06f, 0))
        .Mirrored(CageSide())
        .Beam(new(-1.08f, 1.15f, 0.98f), new(1.08f, 1.15f, 0.98f), 0.14f, Palette.Yellow)
        .Row(4, new(0.44f, 0, 0), Bar(1.1f), new(-0.66f, 0, 0.98f))
        .Beam(new(-1.08f, 0.36f, -0.98f), new(1.08f, 0.36f, -0.98f), 0.14f, Palette.Yellow)
        .Row(4, new(0.44f, 0, 0), Bar(0.32f), new(-0.66f, 0, -0.98f))
        .Ball(0.17f, Palette.DarkIron, new(0, CageHook - CageFloor, 0), sides: 8)
        .ToMesh();

    /// <summary>One unit of cable, hanging down from the origin.</summary>
    public static readonly Mesh Cable = new Model().Rod(new(0, -1, 0), Vector3.Zero, 0.055f, Palette.Rope.Even()).ToMesh();

    /// <summary>
    /// A stone kerb round a dark mouth, through which the cage sinks out of sight. Seen from the front, the far wall's
    /// timber lining shows, lit at the top and fading into the dark.
    /// </summary>
    private static Model Shaft() => new Model()
        .Flat(Outline.RoundedRectangle(new(2.7f, 2.5f), 0.1f), Palette.Coal.Shade(0.4f), new(0, 0.08f, 0))
        .Flat(Outline.RoundedRectangle(new(2.5f, 0.7f), 0.05f), Palette.DarkTimber.Shade(0.45f), new(0, 0.09f, 0.4f))
        .Flat(Outline.RoundedRectangle(new(2.5f, 0.4f), 0.05f), Palette.DarkTimber.Shade(0.75f), new(0, 0.1f, 0.9f))
        .Row(3, new(0, 0, 0.3f), new Model().Box(new(2.5f, 0.03f, 0.05f), Palette.Timber.Shade(0.6f)), new(0, 0.11f, 0.35f))
        .Mirrored(new Model().Box(new(0.46f, 0.3f, 2.9f), Palette.Stone, new(LegX, 0, 0)))
        .Box(new(2.5f, 0.3f, 0.34f), Palette.Stone, new(0, 0, 1.28f))
        .Box(new(2.5f, 0.2f, 0.34f), Palette.Coal, new(0, 0, -1.28f))
        .Row(4, new(0.6f, 0, 0), new Model().Box(new(0.32f, 0.22f, 0.36f), Palette.Yellow), new(-0.9f, 0, -1.28f));

    private static Model Trestle()
    {
        Vector3 top = new(LegX, Axle - 0.9f, 0.2f);
        return new Model()
            .Beam(new(LegX, 0.25f, -1.1f), top, 0.28f, Palette.Timber)
            .Beam(new(LegX, 0.25f, 1.2f), top, 0.28f, Palette.Timber)
            .Beam(new(LegX, 1.7f, -0.65f), new(LegX, 1.7f, 0.85f), 0.2f, Palette.DarkTimber)
            .Box(new(0.4f, 0.46f, 0.6f), Palette.DarkIron, top with { Y = Axle - 1.12f })
            .Ball(0.17f, Palette.Lamplight.Glowing(), top with { Y = Axle - 0.52f }, sides: 8);
    }

    private static Model CageSide() => new Model()
        .Box(new(0.16f, 1.25f, 0.16f), Palette.Yellow, new(1.08f, 0, 0.98f))
        .Box(new(0.16f, 1.25f, 0.16f), Palette.Yellow, new(1.08f, 0, -0.98f))
        .Beam(new(1.08f, 1.15f, -0.98f), new(1.08f, 1.15f, 0.98f), 0.14f, Palette.Yellow)
        .Row(4, new(0, 0, 0.4f), Bar(1.1f), new(1.08f, 0, -0.6f))
        .Rod(new(1.08f, 1.15f, 0), new(0, CageHook - CageFloor, 0), 0.05f, Palette.DarkIron);

    private static Model Bar(float height) => new Model().Rod(Vector3.Zero, new(0, height, 0), 0.04f, Palette.Steel, sides: 4);
}
