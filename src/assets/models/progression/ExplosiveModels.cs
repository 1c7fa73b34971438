/*
 * Builds the explosives and the fence of light from simple solids, each joined into a mesh that a
 * static field keeps. Bundle and Crate reuse Stick, and the fuses of Bundle and Barrel end exactly
 * at the public tip points. Static fields are set in the order of the text, so Stick and the tips
 * must stay above the meshes that use them.
 */
namespace Quillo.Assets;

/// <summary>TNT, the crate it is sold from, and the powder barrel.</summary>
public static class ExplosiveModels
{
    public static readonly Vector3 FuseTip = new(0.22f, 1.62f, 0f);
    public static readonly Vector3 BarrelFuseTip = new(0.2f, 1.95f, 0f);

    /// <summary>
    /// The cream core is 0.02 taller than the red tube, so it shows as a disc on top.
    /// </summary>
    private static readonly Model Stick = new Model()
        .Cylinder(0.21f, 1.15f, Palette.Red, sides: 8)
        .Cylinder(0.13f, 1.17f, Palette.Cream, sides: 8, bevel: 0f);

    /// <summary>
    /// Six sticks stand around a seventh, raised by 0.08. Their outer edge lies at 0.38 + 0.21 =
    /// 0.59, just inside the bands of radius 0.6. The fuse starts at 1.2, inside the middle stick,
    /// which ends at 1.25, so no gap shows.
    /// </summary>
    public static readonly Mesh Bundle = new Model()
        .Around(6, new Model().Add(Stick, new(0.38f, 0f, 0f)))
        .Add(Stick, new(0f, 0.08f, 0f))
        .Row(2, new(0f, 0.52f, 0f), new Model().Cylinder(0.6f, 0.16f, Palette.Ink), new(0f, 0.22f, 0f))
        .Add(Fuse(new(0f, 1.2f, 0f), FuseTip))
        .ToMesh();

    /// <summary>
    /// The red profile turns inward at the rim and drops to 1.42, which sinks the top 0.08 below
    /// the rim.
    /// </summary>
    public static readonly Mesh Barrel = new Model()
        .Lathe(
            [(0.62f, 0f), (0.8f, 0.5f), (0.8f, 1f), (0.64f, 1.5f), (0.55f, 1.5f), (0.55f, 1.42f), (0f, 1.42f)],
            Palette.Red, stripe: Palette.Red.Shade(0.86f))
        .Lathe([(0.7f, 0.16f), (0.74f, 0.16f), (0.8f, 0.33f), (0.74f, 0.33f)], Palette.DarkIron)
        .Lathe([(0.8f, 1.17f), (0.74f, 1.34f), (0.68f, 1.34f)], Palette.DarkIron)
        .Prism([new(-0.42f, 0f), new(0.42f, 0f), new(0f, 0.74f)], 0.1f, Palette.Yellow.Glowing(0.4f), new(0f, 0.4f, -0.8f))
        .Box(new(0.1f, 0.28f, 0.14f), Palette.Ink, new(0f, 0.64f, -0.8f), bevel: 0f)
        .Box(new(0.1f, 0.09f, 0.14f), Palette.Ink, new(0f, 0.47f, -0.8f), bevel: 0f)
        .Cylinder(0.16f, 0.12f, Palette.DarkIron, new(0f, 1.42f, 0f), sides: 6)
        .Add(Fuse(new(0f, 1.5f, 0f), BarrelFuseTip))
        .ToMesh();

    public static readonly Mesh Crate = new Model()
        .Box(new(1.9f, 0.95f, 1.3f), Palette.Plank)
        .Box(new(1.68f, 0.04f, 1.08f), Palette.DarkTimber, new(0f, 0.93f, 0f), bevel: 0f)
        .Mirrored(new Model().Row(
            2, new(0f, 0f, 1.2f), new Model().Box(new(0.22f, 1.05f, 0.22f), Palette.Timber), new(0.9f, 0f, -0.6f)))
        .Box(new(1.3f, 0.5f, 0.08f), Palette.Red, new(0f, 0.24f, -0.67f))
        .Add(Lettering(), new(0f, 0.33f, -0.72f))
        .Row(4, new(0.42f, 0f, 0f), PackedStick(-8f), new(-0.63f, 0.25f, -0.2f))
        .Row(4, new(0.42f, 0f, 0f), PackedStick(6f), new(-0.63f, 0.45f, 0.22f))
        .Box(new(1.9f, 1.3f, 0.12f), Palette.Timber, new(0f, 0.9f, 0.68f), new(16f, 0f, 0f))
        .ToMesh();

    /// <summary>A square fence of light, one unit wide and high, that fades upward.</summary>
    public static readonly Mesh RangeFence = new Model().Around(4, FenceSide()).ToMesh();

    private static Model Fuse(Vector3 from, Vector3 tip)
    {
        // Keeping the X of the start makes the rope rise straight before it leans to the tip. For
        // Bundle the bend lies at y = 1.2 + 0.6 * 0.42 = 1.452, with x still 0.
        var bend = Vector3.Lerp(from, tip, 0.6f) with { X = from.X };
        return new Model().Rod(from, bend, 0.045f, Palette.Rope).Rod(bend, tip, 0.045f, Palette.Rope);
    }

    /// <summary>
    /// Stick and fuse are joined first, so that the lean, in degrees about x, turns them as one.
    /// </summary>
    private static Model PackedStick(float lean) => new Model().Add(
        new Model().Add(Stick).Rod(new(0f, 1.15f, 0f), new(0.05f, 1.38f, 0f), 0.035f, Palette.Ink, sides: 4),
        turn: new(lean, 0f, 0f));

    private static Model Lettering()
    {
        const float Stroke = 0.08f;
        var ink = Palette.White.Glowing(0.5f);
        var stem = new Model().Box(new(Stroke, 0.32f, 0.04f), ink, bevel: 0f);
        var t = new Model().Add(stem).Box(new(0.28f, Stroke, 0.04f), ink, new(0f, 0.25f, 0f), bevel: 0f);
        // A T equals its mirror image, so one T and one stem give both Ts and both uprights of the
        // N. The slanted stroke stays outside Mirrored, since its reflection would cross it.
        return new Model()
            .Mirrored(new Model().Add(t, new(0.37f, 0f, 0f)).Add(stem, new(0.11f, 0f, 0f)))
            .Beam(new(0.11f, 0.03f, 0.01f), new(-0.11f, 0.29f, 0.01f), Stroke * 0.8f, ink, bevel: 0f);
    }

    private static Model FenceSide()
    {
        Vertex[] corners = [Corner(-0.5f, 0f), Corner(-0.5f, 1f), Corner(0.5f, 1f), Corner(0.5f, 0f)];
        // The reversed corners add the same face turned the other way, so the light shows from
        // inside and outside the fence.
        return new Model().Face(corners).Face([.. corners.Reverse()]);

        // Alpha falls from 1 at the ground to 0 at the top. At z = 0.5, half the width, four
        // turned sides meet at their edges.
        static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0.5f), Vector3.Up, Color.White.WithAlpha(1 - y));
    }
}
