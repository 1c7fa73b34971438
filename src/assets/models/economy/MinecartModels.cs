/*
 * Builds the meshes of a mine cart in its three states out of a tub, an axle and a wheel. Body
 * holds only the tub, so a whole cart also needs Wheels placed twice, at AxleHeight and
 * HalfWheelbase to either side of the middle. Broken and Repairing are complete scenes in one mesh
 * each, with their own wheels and props. The heights start from the rail heads in RailModels, so a
 * change there moves the axles but not the tub.
 */
namespace Quillo.Assets;

/// <summary>The cart, along z: whole, wrecked, and up on blocks.</summary>
public static class MinecartModels
{
    public const float WheelRadius = 0.27f;

    /// <summary>From the cart's middle to each axle.</summary>
    public const float HalfWheelbase = 0.58f;

    /// <summary>
    /// The wheels rest on the rail heads: 0.2 + 0.27 = 0.47.
    /// </summary>
    public const float AxleHeight = RailModels.Top + WheelRadius;

    /// <summary>The height of the tub's floor.</summary>
    public const float Floor = 0.72f;

    private const float TubBase = 0.52f;

    public static readonly Mesh Body = new Model().Add(Tub(Palette.Teal, Palette.Steel), new(0, TubBase, 0)).ToMesh();

    /// <summary>An axle along x with its two wheels, centred on the origin.</summary>
    public static readonly Mesh Wheels = Axle().ToMesh();

    /// <summary>
    /// One axle stays at its running height while two loose wheels lie nearly flat beside the
    /// tipped tub.
    /// </summary>
    public static readonly Mesh Broken = new Model()
        .Add(Tub(Palette.RedRock.Shade(0.85f), Palette.DarkStone), new(0.12f, 0.38f, 0), new(-7, 14, -20))
        .Add(Axle(), new(0, AxleHeight, HalfWheelbase))
        .Add(Wheel(), new(-1.05f, 0.02f, -0.75f), new(0, 0, 8))
        .Add(Wheel(), new(0.75f, 0.12f, -1.25f), new(18, 0, 0))
        .Box(new(0.26f, 0.08f, 1.1f), Palette.Plank, new(-1.1f, 0, 0.45f), new(0, 24, 0))
        .Boulder(new(0.55f, 0.4f, 0.5f), Palette.Stone, new(0.2f, 0.6f, 0.25f), seed: 3, facets: 12)
        .ToMesh();

    /// <summary>
    /// The tub is raised by 0.2 to 0.72 and has no axles; the blocks stand at z = -0.58 and 0.58,
    /// where the axles would be.
    /// </summary>
    public static readonly Mesh Repairing = new Model()
        .Add(Tub(Palette.Teal.Lighter(0.25f), Palette.DarkStone), new(0, TubBase + 0.2f, 0))
        .Row(2, new(0, 0, 2 * HalfWheelbase), new Model().Box(new(1.5f, 0.6f, 0.36f), Palette.Plank), new(0, 0.1f, -HalfWheelbase))
        .Row(2, new(0.04f, 0.17f, 0), Wheel(), new(-1.2f, 0, -0.55f))
        .Add(WorksiteModels.Toolbox(), new(1.2f, 0, -0.5f), new(0, 70, 0))
        .Add(WorksiteModels.Cone(), new(-1.15f, 0, 0.7f))
        .ToMesh();

    /// <summary>
    /// Modelled from its own base at y = 0, so the caller lifts it into place. Only the +x side and
    /// the +z end are described; Mirrored and Around(2) supply the opposite ones.
    /// </summary>
    private static Model Tub(Color hull, Color trim)
    {
        var (width, length, height) = (1.5f, 2f, 0.8f);
        var side = new Model()
            .Box(new(0.12f, height, length - 0.2f), hull, new(width / 2 - 0.2f, 0, 0), new(0, 0, -10))
            .Box(new(0.2f, 0.16f, length + 0.14f), trim, new(width / 2 - 0.04f, height - 0.06f, 0))
            .Row(2, new(0, 0, 1.1f), new Model().Box(new(0.18f, height, 0.16f), trim, turn: new(0, 0, -10)), new(width / 2 - 0.19f, 0, -0.55f));
        var end = new Model()
            .Box(new(width - 0.26f, height, 0.12f), hull, new(0, 0, length / 2 - 0.17f), new(10, 0, 0))
            .Box(new(width, 0.16f, 0.2f), trim, new(0, height - 0.065f, length / 2 - 0.02f))
            .Ball(new Vector3(0.16f, 0.16f, 0.1f), Palette.Lamplight.Glowing(0.8f), new(0, 0.38f, length / 2 - 0.02f), sides: 8);

        // This slab is 0.2 thick, so its top comes to Floor only when the tub is placed at
        // TubBase, as in Body.
        return new Model()
            .Box(new(width - 0.4f, Floor - TubBase, length - 0.3f), hull.Shade(0.55f))
            .Mirrored(side)
            .Around(2, end);
    }

    private static Model Axle() => new Model()
        .Rod(new(-RailModels.HalfGauge, 0, 0), new(RailModels.HalfGauge, 0, 0), 0.06f, Palette.DarkIron)
        .Mirrored(new Model().Add(Wheel(), new(RailModels.HalfGauge, 0, 0), new(0, 0, -90), scale: 1));

    /// <summary>
    /// Lies flat, with its axis along y; Axle turns it by -90 degrees about z to bring that axis
    /// onto x.
    /// </summary>
    private static Model Wheel() => new Model()
        .Cylinder(WheelRadius, 0.2f, Palette.DarkIron, sides: 10)
        .Box(new(0.34f, 0.24f, 0.1f), Palette.Amber, bevel: 0);
}
