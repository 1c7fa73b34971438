/*
 * Models stone, ice and crystal from Model's boulders, crystals, lathes and flat outlines. The
 * colour comes from the caller, and shades of it set neighbouring pieces apart, so one shape can
 * serve several looks. Lathe profiles that end at radius 0 are closed on top; pieces that lean or
 * float start below 0, so that their lower edge stays out of sight.
 */
namespace Quillo.Assets;

/// <summary>The islands' loose stone, ice and crystal.</summary>
internal static class Rocks
{
    /// <summary>
    /// Gives three variants, where the other methods give one model. The seed shapes the large
    /// boulder and also moves the small one, to -0.2, 0 or 0.2 along Z.
    /// </summary>
    public static Model[] Rubble(Color color) =>
    [
        .. Enumerable.Range(0, 3).Select(seed => new Model()
            .Boulder(new(0.75f, 0.45f, 0.65f), color, seed: seed, facets: 8)
            .Boulder(new(0.36f, 0.24f, 0.34f), color.Shade(0.92f), new(0.5f, 0f, seed * 0.2f - 0.2f), facets: 6)),
    ];

    /// <summary>
    /// The two side crystals lean by about 30 degrees, so they start at -0.1 to keep the raised
    /// edge of their base in the ground.
    /// </summary>
    public static Model Crystals(Color color) => new Model()
        .Crystal(0.32f, 1.7f, color, turn: new(5f, 0f, 6f))
        .Crystal(0.24f, 1.1f, color.Shade(0.9f), new(0.25f, -0.1f, -0.1f), new(-10f, 20f, -30f))
        .Crystal(0.2f, 0.85f, color.Lighter(0.2f), new(-0.22f, -0.1f, -0.12f), new(-18f, 0f, 34f));

    public static Model Shards(Color color) => new Model()
        .Lathe([(0.11f, 0f), (0f, 0.42f)], color.Glowing(0.4f), turn: new(0f, 0f, 14f), sides: 4)
        .Lathe([(0.08f, 0f), (0f, 0.28f)], color.Glowing(0.4f), new(0.16f, 0f, 0f), new(0f, 30f, -24f), sides: 4);

    public static Model Drift(Color snow) => new Model().Dome(new(0.42f, 0.2f, 0.32f), snow.Smooth(), sides: 7);

    /// <summary>
    /// The last pair of each profile repeats the height at radius 0, which makes a flat top;
    /// without it the column would be open.
    /// </summary>
    public static Model Columns(Color color) => new Model()
        .Lathe([(0.46f, 0f), (0.44f, 1.7f), (0f, 1.7f)], color, new(0f, 0f, 0.3f), sides: 6)
        .Lathe([(0.42f, 0f), (0.4f, 1.1f), (0f, 1.1f)], color.Shade(1.12f), new(0.42f, 0f, -0.3f), sides: 6)
        .Lathe([(0.38f, 0f), (0.36f, 0.6f), (0f, 0.6f)], color.Shade(0.92f), new(-0.38f, 0f, -0.3f), sides: 6);

    /// <summary>A small volcano with lava in its throat.</summary>
    public static Model Vent(Color color) => new Model()
        .Lathe([(0.9f, 0f), (0.52f, 0.8f), (0.38f, 0.8f)], color, sides: 7)
        .Lathe([(0.38f, 0.8f), (0.26f, 0.68f)], Palette.Lava.Glowing(), sides: 7)
        .Lathe([(0.26f, 0.68f), (0f, 0.72f)], Palette.Yellow.Glowing(), sides: 7);

    /// <summary>
    /// Both pieces start at -0.05, so their sides pass through the surface they float on.
    /// </summary>
    public static Model Floe(Color color) => new Model()
        .Lathe([(0.52f, -0.05f), (0.44f, 0.12f), (0f, 0.12f)], color, sides: 5)
        .Lathe([(0.24f, -0.05f), (0.19f, 0.08f), (0f, 0.08f)], color, new(0.62f, 0f, 0.35f), sides: 4);

    /// <summary>
    /// The discs share one height and one colour, so they are spaced not to overlap: the nearest
    /// two centres are about 0.35 apart, their radii together 0.17.
    /// </summary>
    public static Model Specks(Color color) => new Model()
        .Flat(Outline.Circle(0.17f, 6), color)
        .Flat(Outline.Circle(0.1f, 5), color, new(0.36f, 0f, 0.14f))
        .Flat(Outline.Circle(0.07f, 5), color, new(0.1f, 0f, 0.38f));

    /// <summary>
    /// Takes a Paint so that a crack can glow, as with lava; a plain Color is accepted too. The
    /// points follow the edge in order, and the one at (-0.02, 0.45) is the tip of a side branch.
    /// </summary>
    public static Model Crack(Paint paint) => new Model().Flat(
        [
            new(-0.6f, 0f), new(-0.2f, 0.08f), new(0.1f, -0.14f), new(0.6f, 0.06f),
            new(0.12f, -0.04f), new(-0.12f, 0.15f), new(-0.02f, 0.45f), new(-0.22f, 0.17f),
        ],
        paint);
}
