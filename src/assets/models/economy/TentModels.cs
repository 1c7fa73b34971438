/*
 * Builds the tent and its pennant as two separate meshes when the class is initialised. The tent
 * is stacked from the ground up: base, wall, roof, then pole, with Eaves as the height where wall
 * and roof meet. Door and GuyRope supply the details, and the rope is modelled on one side and
 * mirrored.
 */
namespace Quillo.Assets;

/// <summary>The miners' striped tent, with its door toward the camera.</summary>
public static class TentModels
{
    public const float Radius = 1.35f;
    public const float PoleTop = 4.1f;

    /// <summary>
    /// Shared by the base, wall, roof and the ring of amber balls, which keeps one ball to each
    /// panel.
    /// </summary>
    private const int Panels = 14;
    private const float Eaves = 1.75f;

    public static readonly Mesh Tent = new Model()
        .Cylinder(Radius + 0.16f, 0.12f, Palette.Timber, sides: Panels)
        .Lathe([(Radius, 0.1f), (Radius - 0.06f, Eaves)], Palette.Red, sides: Panels, stripe: Palette.White)
        .Lathe(
            [(Radius + 0.17f, Eaves), (0.85f, 2.3f), (0.35f, 2.85f), (0, 3.45f)],
            Palette.Red, sides: Panels, stripe: Palette.White)
        .Around(Panels, new Model().Ball(new Vector3(0.33f, 0.2f, 0.09f), Palette.Amber, new(0, Eaves - 0.04f, Radius + 0.12f), sides: 6))
        .Add(Door(), new(0, 0.1f, -Radius + 0.06f))
        .Rod(new(0, 3.2f, 0), new(0, PoleTop, 0), 0.05f, Palette.DarkTimber)
        .Ball(0.12f, Palette.Gold, new(0, PoleTop, 0), sides: 8)
        .Mirrored(GuyRope())
        .ToMesh();

    /// <summary>A pennant that flies toward +x from the origin.</summary>
    public static readonly Mesh Flag = new Model()
        .Prism([new(0, 0), new(0.95f, -0.3f), new(0, -0.6f)], 0.05f, Palette.Blue.Glowing(0.2f))
        .ToMesh();

    /// <summary>
    /// The amber flaps are thicker than the dark opening, 0.34 against 0.24, so they stand out from
    /// it.
    /// </summary>
    private static Model Door() => new Model()
        .Prism([new(-0.62f, 0), new(0.62f, 0), new(0.3f, 1.2f), new(0, 1.55f), new(-0.3f, 1.2f)], 0.24f, Palette.Ink.Even())
        .Mirrored(new Model()
            .Prism([new(0.5f, 0), new(0.8f, 0), new(0.7f, 0.6f), new(0.25f, 1.6f), new(0, 1.6f), new(0.52f, 0.6f)], 0.34f, Palette.Amber));

    private static Model GuyRope() => new Model()
        .Rod(new(1.2f, Eaves, -0.75f), new(1.65f, 0.15f, -1.05f), 0.035f, Palette.Rope, sides: 4)
        .Box(new(0.14f, 0.36f, 0.14f), Palette.DarkTimber, new(1.63f, 0, -1.04f), new(0, 0, -15));
}
