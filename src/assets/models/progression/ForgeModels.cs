/*
 * Builds the smithy as one still mesh and the hammer as another, so that the hammer can swing
 * alone. The public points tie the two together: the anvil, furnace and post are placed from them,
 * and HammerPivot is itself derived from AnvilFace. Moving a point therefore moves its part, but
 * heights inside Anvil and Furnace are fixed numbers and must be changed along with the Y of the
 * points.
 */
namespace Quillo.Assets;

/// <summary>The smithy at which upgrades are bought.</summary>
public static class ForgeModels
{
    public static readonly Vector3 ChimneyTop = new(1.05f, 3.05f, 0.55f);

    /// <summary>Where the hammer comes down.</summary>
    public static readonly Vector3 AnvilFace = new(-0.45f, 1.55f, -0.25f);

    /// <summary>The top of the post on which the hammer swings.</summary>
    public static readonly Vector3 HammerPivot = AnvilFace + new Vector3(-1.1f, 0.3f, 0.25f);

    /// <summary>
    /// Anvil and furnace take only X and Z from their points; their Y is 0.14, the top of the stone
    /// slab. The unturned hammer at HammerPivot has its underside at 1.85 - 0.28 = 1.57, which is
    /// just the top of the hot bar: 0.14 + 1.34 + 0.09.
    /// </summary>
    public static readonly Mesh Smithy = new Model()
        .Box(new(3.7f, 0.14f, 2.1f), Palette.Stone, new(0f, 0f, 0.15f))
        .Add(Anvil(), AnvilFace with { Y = 0.14f })
        .Add(Furnace(), ChimneyTop with { Y = 0.14f })
        .Beam(HammerPivot with { Y = 0.14f }, HammerPivot, 0.26f, Palette.DarkTimber)
        .Ball(0.2f, Palette.Brass, HammerPivot, sides: 8)
        .ToMesh();

    /// <summary>Turns about the end of its handle, which lies along x.</summary>
    public static readonly Mesh Hammer = new Model()
        .Rod(Vector3.Zero, new(1.2f, 0f, -0.22f), 0.07f, Palette.Plank)
        .Box(new(0.34f, 0.56f, 0.34f), Palette.Steel, new(1.1f, -0.28f, -0.22f))
        .ToMesh();

    /// <summary>
    /// Each part starts where the one below ends, or slightly inside it. The first taper narrows
    /// the foot and the second widens again, which leaves the waist of the anvil.
    /// </summary>
    private static Model Anvil() => new Model()
        .Cylinder(0.68f, 0.5f, Palette.Timber, sides: 9)
        .Cylinder(0.58f, 0.52f, Palette.Plank, sides: 9, bevel: 0f)
        .Box(new(0.95f, 0.3f, 0.7f), Palette.DarkIron, new(0f, 0.52f, 0f), taper: 0.55f)
        .Box(new(0.5f, 0.26f, 0.38f), Palette.DarkIron, new(0f, 0.8f, 0f), taper: 1.7f)
        .Box(new(1.25f, 0.3f, 0.68f), Palette.Iron, new(0.08f, 1.04f, 0f))
        .Cone(0.2f, 0.65f, Palette.Iron, new(-0.52f, 1.17f, 0f), new(0f, 0f, 84f), sides: 6)
        .Box(new(0.55f, 0.09f, 0.2f), Palette.Lava.Glowing(), new(0.05f, 1.34f, 0f), new(0f, 18f, 0f));

    private static Model Furnace()
    {
        // One outline serves three layers of the fire. The dark one is the largest and lies
        // deepest, and the smaller, brighter ones each stand a little further out, at z = -0.6,
        // -0.64 and -0.69, so none hides the next.
        Vector2[] mouth = [new(-0.4f, 0f), new(0.4f, 0f), new(0.4f, 0.42f), new(0.2f, 0.66f), new(-0.2f, 0.66f), new(-0.4f, 0.42f)];
        return new Model()
            .Box(new(1.4f, 1.3f, 1.2f), Palette.RedRock)
            .Box(new(1.52f, 0.16f, 1.32f), Palette.DarkStone, new(0f, 1.25f, 0f))
            .Box(new(1.3f, 0.6f, 1.1f), Palette.RedRock, new(0f, 1.4f, 0f), taper: 0.5f)
            .Box(new(0.6f, 0.8f, 0.55f), Palette.RedRock, new(0f, 1.95f, 0f))
            .Box(new(0.76f, 0.18f, 0.7f), Palette.DarkStone, new(0f, 2.7f, 0f))
            .Box(new(0.46f, 0.03f, 0.4f), Palette.Coal, new(0f, 2.87f, 0f), bevel: 0f)
            .Add(new Model().Prism(mouth, 0.08f, Palette.Coal), new(0f, 0.22f, -0.6f), scale: 1.25f)
            .Prism(mouth, 0.08f, Palette.Lava.Glowing(), new(0f, 0.28f, -0.64f))
            .Add(new Model().Prism(mouth, 0.08f, Palette.Yellow.Glowing()), new(0f, 0.28f, -0.69f), scale: 0.55f)
            .Box(new(1.1f, 0.26f, 0.4f), Palette.DarkStone, new(0f, 0f, -0.72f));
    }
}
