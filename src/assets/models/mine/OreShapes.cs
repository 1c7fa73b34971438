/*
 * Builds small low-polygon models of ore, a new one on each call, with no state kept between
 * calls. Most are turned from a profile of radius and height pairs, listed from the bottom up,
 * where a radius of 0 closes the shape on its axis; the others combine a few tilted solids.
 */
namespace Quillo.Assets;

/// <summary>
/// One piece of each ore, about a unit wide and standing on the origin. They come in hundreds: few faces.
/// </summary>
public static class OreShapes
{
    private const float GemGlow = 0.25f;

    public static Model Chunk(Color color) => new Model()
        .Box(new(0.82f, 0.68f, 0.7f), color, new(-0.08f, 0.04f, 0), new(9, 25, 8), bevel: 0, taper: 0.66f)
        .Box(new(0.5f, 0.56f, 0.46f), color.Shade(1.35f), new(0.2f, 0.1f, -0.14f), new(-16, -20, -24), bevel: 0,
            taper: 0.6f);

    /// <summary>
    /// The seed is fixed, so pebbles differ in colour alone.
    /// </summary>
    public static Model Pebble(Color color) => new Model().Boulder(new(1.05f, 0.62f, 0.9f), color, seed: 8, facets: 11);

    /// <summary>
    /// The centres are about 0.44 apart and the radii add up to 0.66, so the balls merge into one
    /// lump.
    /// </summary>
    public static Model Nuggets(Color color) => new Model()
        .Ball(0.38f, color.Glowing(0.15f), new(-0.14f, 0.36f, 0), sides: 6)
        .Ball(0.28f, color.Shade(1.15f).Glowing(0.15f), new(0.28f, 0.3f, -0.1f), sides: 5);

    public static Model Cabochon(Color color) => new Model().Lathe(
        [(0, 0), (0.52f, 0.18f), (0.46f, 0.46f), (0, 0.66f)], color.Glowing(GemGlow), sides: 8);

    public static Model Teardrop(Color color) => new Model().Lathe(
        [(0, 0), (0.42f, 0.2f), (0.4f, 0.55f), (0, 1.15f)], color.Glowing(0.45f), sides: 7);

    public static Model Cubes(Color color) => new Model()
        .Box(new(0.64f), color.Glowing(0.1f), new(-0.1f, 0, 0.05f), new(0, 20, 0), bevel: 0)
        .Box(new(0.42f), color.Shade(0.9f), new(0.28f, 0.12f, -0.22f), new(12, -25, -15), bevel: 0);

    /// <summary>
    /// Four sides and a point at either end make a stretched octahedron.
    /// </summary>
    public static Model Spindle(Color color) =>
        new Model().Lathe([(0, 0), (0.52f, 0.5f), (0, 1.1f)], color.Glowing(GemGlow), sides: 4);

    /// <summary>
    /// The outer two start 0.12 to either side and lean away from the middle one, so they fan out
    /// from a shared foot.
    /// </summary>
    public static Model Spikes(Color color) => new Model()
        .Crystal(0.26f, 1.15f, color, sides: 4)
        .Crystal(0.19f, 0.8f, color, new(0.12f, 0, 0), new(0, 0, -32), sides: 4)
        .Crystal(0.17f, 0.7f, color, new(-0.12f, 0, 0), new(0, 0, 36), sides: 4);

    /// <summary>
    /// The last two points share a height, which makes the top flat.
    /// </summary>
    public static Model Column(Color color) => new Model().Lathe(
        [(0.38f, 0), (0.38f, 0.72f), (0.24f, 0.9f), (0, 0.9f)], color.Glowing(GemGlow), sides: 6);

    public static Model Pyramid(Color color) => new Model().Lathe(
        [(0, 0), (0.62f, 0.22f), (0.24f, 0.78f), (0, 0.78f)], color.Glowing(GemGlow), sides: 3);

    public static Model Brilliant(Color color) => new Model().Lathe(
        [(0, 0), (0.54f, 0.58f), (0.33f, 0.84f), (0, 0.84f)],
        color.Glowing(0.4f), sides: 7, stripe: Palette.White.Glowing(0.4f));

    /// <summary>
    /// The disc is modelled round its own middle, from -0.09 to 0.09, so that it tilts about its
    /// centre before it is raised. The star lies 0.01 above the face to stay visible.
    /// </summary>
    public static Model Token() => new Model().Add(
        new Model()
            .Cylinder(0.5f, 0.18f, Palette.Violet.Glowing(GemGlow), new(0, -0.09f, 0), sides: 8, bevel: 0)
            .Flat(Outline.Star(5, 0.34f, 0.16f), Palette.Cream.Glowing(0.5f), new(0, 0.1f, 0)),
        at: new(0, 0.4f, 0), turn: new(-14, 0, 0));
}
