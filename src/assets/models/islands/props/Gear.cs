/*
 * Models props by chaining calls on a Model, each of which adds a shape to it and returns it.
 * Lathe profiles are pairs of radius and height, turned about the upright axis; where one profile
 * ends, the next mostly starts at the same or a slightly overlapping pair, so that no gap shows. A
 * repeated part is built once and then placed by Add, Around, Row or Mirrored.
 */
namespace Quillo.Assets;

/// <summary>What miners have left standing about.</summary>
internal static class Gear
{
    public static Model Crates()
    {
        // Trim for a single side, with a post at just one end: the four copies set around the
        // crate supply all four corners.
        var brace = new Model()
            .Box(new(0.14f, 1f, 0.14f), Palette.Timber, new(0.45f, 0f, -0.45f), bevel: 0f)
            .Box(new(0.9f, 0.14f, 0.14f), Palette.Timber, new(0f, 0.87f, -0.45f), bevel: 0f)
            .Beam(new(-0.42f, 0.05f, -0.45f), new(0.42f, 0.9f, -0.45f), 0.11f, Palette.Timber, bevel: 0f);
        // With its trim a crate reaches 0.52 from its middle, so the large one's far corner lies
        // at (-0.7, 0.7), 0.99 from the centre of the pile.
        var crate = new Model().Box(new(0.92f, 0.95f, 0.92f), Palette.Plank, bevel: 0f).Around(4, brace);

        // Within a unit of the middle, so that however the pile is turned it stays on its cell, which blocks it.
        return new Model()
            .Add(crate, new(-0.18f, 0f, 0.18f))
            .Add(crate, new(0.42f, 0f, -0.42f), new(0f, 25f, 0f), scale: 0.52f);
    }

    public static Model Barrels(Color staves, Color hoops)
    {
        (float, float)[] belly = [(0.36f, 0f), (0.46f, 0.35f), (0.46f, 0.7f), (0.38f, 1.05f), (0.31f, 1.05f)];
        // The lid lies 0.05 below the rim, and its radius of 0.33 exceeds the 0.31 opening, so its
        // edge is hidden in the wall. Hoops of 0.48 clear the 0.46 belly.
        var barrel = new Model()
            .Lathe(belly, staves, sides: 8, stripe: staves.Shade(1.12f))
            .Lathe([(0.33f, 1f), (0f, 1f)], staves.Shade(1.25f), sides: 8)
            .Row(2, new(0f, 0.42f, 0f), new Model().Lathe([(0.48f, 0.26f), (0.48f, 0.38f)], hoops, sides: 8));
        // The offsets and scales keep both barrels within a unit of the middle: 0.472 + 0.48 * 1.1
        // is just under 1, and 0.541 + 0.48 * 0.9 is 0.97.
        return new Model()
            .Add(barrel, new(-0.4f, 0f, 0.25f), scale: 1.1f)
            .Add(barrel, new(0.45f, 0f, -0.3f), scale: 0.9f);
    }

    /// <summary>
    /// The lamp spans 1.12 to 1.5 and its cap ends at 1.7, just inside the arm, whose underside is
    /// at 1.68, so it seems to hang from it.
    /// </summary>
    public static Model Lantern(Color post) => new Model()
        .Box(new(0.18f, 1.9f, 0.18f), post, bevel: 0f)
        .Box(new(0.85f, 0.14f, 0.14f), post, new(0.25f, 1.68f, 0f), bevel: 0f)
        .Box(new(0.28f, 0.38f, 0.28f), Palette.Lamplight.Glowing(), new(0.55f, 1.12f, 0f), bevel: 0f, taper: 1.2f)
        .Cone(0.27f, 0.2f, Palette.DarkIron, new(0.55f, 1.5f, 0f), sides: 4);

    /// <summary>
    /// The face looks along -Z. The red band from 1.08 to 1.28 covers the join where the two balls
    /// overlap, and the mirrored part gives the second eye and arm.
    /// </summary>
    public static Model Snowman() => new Model()
        .Ball(0.68f, Palette.White.Smooth(), new(0f, 0.55f, 0f))
        .Ball(0.46f, Palette.White.Smooth(), new(0f, 1.5f, 0f))
        .Lathe([(0.48f, 1.08f), (0.42f, 1.28f)], Palette.Red, sides: 8)
        .Cone(0.09f, 0.45f, Palette.Orange, new(0f, 1.55f, -0.4f), new(-85f, 0f, 0f), sides: 5)
        .Cone(0.28f, 0.36f, Palette.DarkIron, new(0f, 1.85f, 0.1f), new(16f, 0f, 0f), sides: 8, topRadius: 0.22f)
        .Mirrored(new Model()
            .Ball(0.06f, Palette.Ink, new(0.17f, 1.7f, -0.37f), sides: 4)
            .Rod(new(0.5f, 0.9f, 0f), new(1f, 1.35f, 0f), 0.04f, Palette.DarkTimber, sides: 4));

    /// <summary>
    /// The lava starts on the brass lip's inner edge, radius 0.34 at 1.6, and dips to 1.45 in the
    /// middle, which closes the pipe.
    /// </summary>
    public static Model Pipe() => new Model()
        .Cylinder(0.6f, 0.25f, Palette.DarkIron, sides: 8, bevel: 0f)
        .Lathe([(0.36f, 0.25f), (0.36f, 1.3f), (0.5f, 1.35f), (0.5f, 1.6f), (0.34f, 1.6f)], Palette.Brass, sides: 8)
        .Lathe([(0.34f, 1.6f), (0f, 1.45f)], Palette.Lava.Glowing(), sides: 8)
        .Rod(new(0f, 0.75f, 0f), new(0f, 0.75f, -0.58f), 0.08f, Palette.Copper, sides: 4)
        .Prism(Outline.Star(6, 0.3f, 0.2f), 0.08f, Palette.Red, new(0f, 0.75f, -0.6f));

    /// <summary>
    /// The embers start at 1.05, below the bowl's rim at 1.1, so their edge is hidden; the flame
    /// continues from their top at radius 0.42.
    /// </summary>
    public static Model Brazier() => new Model()
        .Lathe([(0.6f, 0f), (0.25f, 0.25f), (0.25f, 0.55f)], Palette.DarkIron, sides: 8)
        .Lathe([(0.25f, 0.55f), (0.75f, 0.9f), (0.8f, 1.1f), (0.62f, 1.1f)], Palette.Brass, sides: 8)
        .Lathe([(0.62f, 1.05f), (0.42f, 1.35f)], Palette.Lava.Glowing(), sides: 8)
        .Lathe([(0.42f, 1.35f), (0f, 2f)], Palette.Yellow.Glowing(), sides: 8);
}
