/*
 * Builds the drill rig's meshes once, when the class is initialised, and keeps them in static
 * fields for every user to share. Each moving or separate part is modelled about its own origin,
 * and the public offsets say where parts and effects belong. Threaded winds the thread round the
 * bit before it becomes a mesh, and Pit makes each stage of the broken ground.
 */
namespace Quillo.Assets;

/// <summary>
/// The drill rig: a gantry over the bit, with the coal hopper on its left and the engine on its right.
/// </summary>
public static class DrillModels
{
    /// <summary>
    /// The thread is measured from this too and ends 0.25 above the tip.
    /// </summary>
    public const float BitLength = 2.1f;
    public const float GantryHeight = 4.5f;

    public static readonly Vector3 HopperAt = new(-2.05f, 0, 0.1f);
    public static readonly Vector3 EngineAt = new(2.05f, 0, 0.1f);

    /// <summary>The top of the chimney, from the engine's foot.</summary>
    public static readonly Vector3 ChimneyTop = new(0.3f, 3.1f, 0.55f);

    /// <summary>The middle of the display's glass, from the engine's foot.</summary>
    public static readonly Vector3 DisplayAt = new(0, 1.62f, -0.62f);

    /// <summary>
    /// Static fields are set in the order written, so these colours and the offsets above must stay
    /// ahead of Engine and Ground, which would otherwise read them as zero.
    /// </summary>
    private static readonly Color Soil = Color.Hex(0x6B4630);
    private static readonly Color Shaft = Color.Hex(0x1E1519);

    /// <summary>
    /// One side is modelled at positive x and mirrored. The cream braces sit where the leaning legs
    /// pass: at height 1.7 a leg has come in to about x 1.08 and z 0.67. Their numbers are fixed,
    /// so a new GantryHeight means working them out again.
    /// </summary>
    public static readonly Mesh Gantry = new Model()
        .Mirrored(new Model()
            .Box(new(0.62f, 0.22f, 2.7f), Palette.DarkIron, new(1.15f, 0, 0))
            .Beam(new(1.15f, 0.1f, -1.05f), new(0.95f, GantryHeight, 0), 0.26f, Palette.Red)
            .Beam(new(1.15f, 0.1f, 1.05f), new(0.95f, GantryHeight, 0), 0.26f, Palette.Red)
            .Beam(new(1.08f, 1.7f, -0.7f), new(1.08f, 1.7f, 0.7f), 0.18f, Palette.Cream)
            .Beam(new(1.02f, 3, -0.38f), new(1.02f, 3, 0.38f), 0.18f, Palette.Cream)
            .Ball(0.16f, Palette.Lamplight.Glowing(), new(0.95f, GantryHeight + 0.42f, 0), sides: 6))
        .Box(new(2.5f, 0.42f, 0.5f), Palette.Amber, new(0, GantryHeight - 0.1f, 0))
        .Row(4, new(0.44f, 0, 0), new Model().Box(new(0.2f, 0.44f, 0.52f), Palette.Ink, bevel: 0.05f),
            new(-0.66f, GantryHeight - 0.105f, 0))
        .ToMesh();

    /// <summary>One unit long, hanging from the origin.</summary>
    public static readonly Mesh Piston =
        new Model().Cylinder(0.16f, 1, Palette.Steel, -Vector3.Up, sides: 8, bevel: 0).ToMesh();

    public static readonly Mesh Motor = new Model()
        .Cylinder(0.62f, 0.62f, Palette.Amber)
        .Cylinder(0.36f, 0.22f, Palette.DarkIron, new(0, 0.6f, 0))
        .Box(new(2, 0.22f, 0.3f), Palette.DarkIron, new(0, 0.2f, 0))
        .ToMesh();

    /// <summary>Hangs from the origin, point down.</summary>
    public static readonly Mesh Bit = Threaded(new Model().Lathe(
        [(0, -BitLength), (0.66f, -0.25f), (0.7f, 0), (0, 0)],
        Palette.Steel, sides: 10, stripe: Palette.Steel.Shade(0.82f))).ToMesh();

    /// <summary>
    /// The funnel's profile climbs the outside, crosses the rim at 1.75 and drops inside to a floor
    /// at 1.35, on which the coal is heaped.
    /// </summary>
    public static readonly Mesh Hopper = new Model()
        .Box(new(1.3f, 0.5f, 1.5f), Palette.DarkIron)
        .Lathe([(0.55f, 0.5f), (1.15f, 1.5f), (1.15f, 1.75f), (0.98f, 1.75f), (0.85f, 1.35f), (0, 1.35f)],
            Palette.Amber, sides: 4)
        .Around(5, new Model().Add(Ores.Coal.Piece, new(0.36f, 0, 0), scale: 0.6f), new(0, 1.35f, 0))
        .Add(Ores.Coal.Piece, new(0, 1.55f, 0), scale: 0.65f)
        .ToMesh();

    /// <summary>
    /// The chimney is stacked to end at ChimneyTop: the pipe runs from 1.4 to 2.9 and the flared
    /// cone from 2.8 to 3.1, where a dark disc narrower than the cone's mouth passes for the hole.
    /// The display is tilted by the camera's pitch about DisplayAt, which lies 0.02 in front of its
    /// glass.
    /// </summary>
    public static readonly Mesh Engine = new Model()
        .Box(new(1.5f, 0.3f, 2), Palette.DarkIron)
        .Box(new(1.35f, 1.15f, 1.8f), Palette.Teal, new(0, 0.3f, 0), bevel: 0.16f)
        .Box(new(0.8f, 0.42f, 0.1f), Palette.Lava.Glowing(), new(0, 0.42f, -0.9f))
        .Row(
            3, new(0.22f, 0, 0), new Model().Box(new(0.08f, 0.46f, 0.08f), Palette.DarkIron), new(-0.22f, 0.4f, -0.96f))
        .Cylinder(0.22f, 1.5f, Palette.DarkIron, ChimneyTop with { Y = 1.4f }, sides: 8)
        .Cone(0.22f, 0.3f, Palette.Brass, ChimneyTop with { Y = 2.8f }, sides: 8, topRadius: 0.36f)
        .Cylinder(0.26f, 0.02f, Shaft, ChimneyTop, sides: 8, bevel: 0)
        .Add(
            new Model()
                .Box(new(1.76f, 0.86f, 0.2f), Palette.Cream, new(0, -0.43f, 0.14f))
                .Box(new(1.56f, 0.66f, 0.06f), Color.Hex(0x17302B).Even(), new(0, -0.33f, 0.05f), bevel: 0),
            DisplayAt, new(CameraRig.Pitch, 0, 0))
        .ToMesh();

    /// <summary>The ground under the bit, in the order of <see cref="DrillAnimator.BrokenGroundTier"/>.</summary>
    public static readonly Mesh[] Ground =
        [Pit(0.2f, rubble: 0), Pit(0.4f, rubble: 5), Pit(0.62f, rubble: 8), Pit(0.9f, rubble: 11)];

    /// <summary>
    /// Adds the thread to the given model and returns that same model. At 36 degrees a tooth, 24
    /// teeth make 2.4 turns, narrowing with the cone.
    /// </summary>
    private static Model Threaded(Model bit)
    {
        const int Teeth = 24, TeethPerTurn = 10;
        static Vector3 Along(int tooth)
        {
            // Without the cast this would be a whole-number division, giving 0 for every tooth but
            // the last.
            var depth = (float)tooth / Teeth;
            var radius = float.Lerp(0.72f, 0.1f, depth);
            return Rotations.Yaw(360f * tooth / TeethPerTurn).Turn(new(0, -0.15f - depth * (BitLength - 0.4f), radius));
        }

        for (var tooth = 0; tooth < Teeth; tooth++)
        {
            bit.Beam(Along(tooth), Along(tooth + 1), 0.11f, Palette.Orange, bevel: 0);
        }

        return bit;
    }

    private static Mesh Pit(float radius, int rubble)
    {
        // The widest layer lies lowest and each narrower one slightly higher, so that none
        // coincide.
        var pit = new Model()
            .Flat(Outline.Star(9, radius + 0.75f, radius + 0.3f), Soil.Shade(1.5f), Vector3.Up * 0.02f)
            .Flat(Outline.Circle(radius + 0.18f, 12), Soil, Vector3.Up * 0.035f)
            .Flat(Outline.Circle(radius, 12), Shaft, Vector3.Up * 0.05f);

        var dice = new Dice(rubble);
        // Stones are spread evenly, 72 degrees apart for five, then nudged. With no rubble the
        // loop never runs, so nothing is divided by zero.
        for (var i = 0; i < rubble; i++)
        {
            var at = Rotations.Yaw(360f * i / rubble + dice.Around(12)).Turn(Vector3.Forward) * (radius + 0.36f);
            pit.Boulder(
                new Vector3(0.5f, 0.32f, 0.45f) * dice.Between(0.6f, 1.1f), Soil.Shade(1.7f), at, seed: i, facets: 9);
        }

        return pit.ToMesh();
    }
}
