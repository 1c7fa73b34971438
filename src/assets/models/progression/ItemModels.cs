/*
 * Builds the hoverboard once as a shared mesh, and coin sacks and gift boxes on demand, since
 * their colour comes from the caller. Each call of CoinSack or GiftBox makes a new mesh, so a
 * caller that needs one often should keep it.
 */
namespace Quillo.Assets;

/// <summary>The things that can be picked up or ridden.</summary>
public static class ItemModels
{
    /// <summary>The board lies along z, with its deck this far above its origin.</summary>
    public const float DeckTop = 0.16f;

    /// <summary>
    /// The layers of the deck lie 0.01 apart, at 0.15, 0.16 and 0.17, so that no two share a plane.
    /// Each engine runs back from z = -0.4 by its length of 0.62, and its flame starts right there,
    /// at -1.02.
    /// </summary>
    public static readonly Mesh Hoverboard = new Model()
        .Prism(Outline.RoundedRectangle(new(1.15f, 2.3f), 0.55f), 0.14f, Palette.Pink, new(0f, 0.08f, 0f), new(90f, 0f, 0f))
        .Flat(Outline.RoundedRectangle(new(0.85f, 1.95f), 0.4f), Palette.White, new(0f, DeckTop, 0f))
        .Flat(Outline.RoundedRectangle(new(0.3f, 1.95f), 0.1f), Palette.Teal, new(0f, DeckTop + 0.01f, 0f))
        .Mirrored(new Model()
            .Cylinder(0.19f, 0.62f, Palette.Navy, new(0.58f, 0.06f, -0.4f), new(-90f, 0f, 0f), sides: 8)
            .Cone(0.14f, 0.34f, Palette.Water.Glowing(), new(0.58f, 0.06f, -1.02f), new(-90f, 0f, 0f), sides: 8))
        .Row(2, new(0f, 0f, 1.2f), new Model().Torus(0.34f, 0.08f, Palette.Water.Glowing()), new(0f, -0.05f, -0.6f))
        .ToMesh();

    public static Mesh CoinSack(Color metal)
    {
        // The darker disc is 0.02 thicker than the coin and so stands out as its stamp. In the
        // piles the coins rise by 0.1 each, so a stamp of 0.11 reaches into the coin above and
        // closes the gap.
        var coin = new Model()
            .Cylinder(0.26f, 0.09f, metal.Glowing(0.3f), sides: 10)
            .Cylinder(0.16f, 0.11f, metal.Shade(0.85f), sides: 10);
        return new Model()
            .Lathe(
                [(0f, 0f), (0.5f, 0.03f), (0.7f, 0.35f), (0.62f, 0.75f), (0.22f, 1.2f), (0.42f, 1.7f), (0f, 1.5f)],
                Palette.Timber, sides: 10, stripe: Palette.Timber.Shade(1.15f))
            .Torus(0.27f, 0.1f, Palette.Red, new(0f, 1.17f, 0f), sides: 10)
            .Around(2, new Model().Add(coin, new(0f, 0.68f, -0.62f), new(-66f, 0f, 0f), scale: 1.3f))
            .Mirrored(new Model().Row(3, new(0.03f, 0.1f, 0.02f), coin, new(0.8f, 0f, -0.2f)))
            .ToMesh();
    }

    /// <summary>
    /// The ribbons are whole boxes that pass through the present. They show because they are larger
    /// than the lid: 1.18 against 1.14 in width, and 1.03 against 1.0 in height.
    /// </summary>
    public static Mesh GiftBox(Color wrapping) => new Model()
        .Box(new(1f, 0.8f, 1f), wrapping)
        .Box(new(1.14f, 0.24f, 1.14f), wrapping.Shade(1.1f), new(0f, 0.76f, 0f))
        .Around(2, new Model().Torus(0.18f, 0.07f, Palette.Yellow, new(0.2f, 1.15f, 0f), new(90f, 0f, 0f), sides: 8))
        .Box(new(0.22f, 1.03f, 1.18f), Palette.Yellow)
        .Box(new(1.18f, 1.03f, 0.22f), Palette.Yellow)
        .ToMesh();
}
