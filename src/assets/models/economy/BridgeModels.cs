/*
 * Builds three fixed meshes for the states of a bridge from shared private parts. Each part method
 * returns a fresh Model, and the static fields combine these and bake them with ToMesh when the
 * class is initialised. Parts that exist at both banks or on both sides are modelled once, then
 * repeated with Around(2) or Mirrored. The deck is chosen by plank index, so the states differ
 * mainly in which planks they list.
 */
namespace Quillo.Assets;

/// <summary>A plank bridge over one cell of water, along z: collapsed, half rebuilt, and whole.</summary>
public static class BridgeModels
{
    private const int Planks = 7;
    private const float PlankStep = 0.4f;
    /// <summary>
    /// Measured between the centres of the end planks: 6 steps of 0.4 make 2.4, so the half is 1.2.
    /// </summary>
    private const float HalfLength = (Planks - 1) * PlankStep / 2;
    private const float HalfWidth = 0.95f;

    public static readonly Mesh Repaired = new Model()
        .Add(Posts(Palette.Timber))
        .Add(Stringers())
        .Add(Deck(Palette.Plank, 0, 1, 2, 3, 4, 5, 6))
        .Mirrored(Handrail())
        .ToMesh();

    /// <summary>
    /// Leaving out planks 2 to 4 opens a gap in the middle, with a barrier before it at either end.
    /// </summary>
    public static readonly Mesh Repairing = new Model()
        .Add(Posts(Palette.Timber))
        .Add(Stringers())
        .Add(Deck(Palette.Plank, 0, 1, 5, 6))
        .Around(2, new Model().Add(WorksiteModels.Barrier(), new(0, 0.05f, -0.95f)))
        .ToMesh();

    public static readonly Mesh Broken = new Model()
        .Add(Posts(Weathered.Shade(0.8f), lean: 11))
        .Add(Deck(Weathered, 0, 6))
        .Around(2, Stump())
        .Add(Plank(Weathered, 1.2f), new(0.3f, -0.55f, 0.05f), new(0, 28, 4))
        .ToMesh();

    /// <summary>
    /// A property, because static fields are initialised in textual order: a field here would still
    /// be unset while Broken is built above.
    /// </summary>
    private static Color Weathered => Palette.Timber.Shade(0.9f);

    private static Model Plank(Color wood, float length = 2 * HalfWidth) =>
        new Model().Box(new(length, 0.14f, PlankStep - 0.04f), wood);

    private static Model Deck(Color wood, params int[] planks)
    {
        var deck = new Model();
        foreach (var i in planks)
        {
            // Index 0 lands at z = -1.2, 3 at 0 and 6 at 1.2. The shade follows the index too, so
            // a plank looks the same whichever others are missing.
            deck.Add(Plank(wood.Shade(i % 2 == 0 ? 1 : 0.92f)), new(0, -0.07f, i * PlankStep - HalfLength));
        }

        return deck;
    }

    private static Model Stringers() => new Model()
        .Mirrored(new Model().Beam(new(0.6f, -0.17f, -HalfLength), new(0.6f, -0.17f, HalfLength), 0.22f, Palette.DarkTimber));

    /// <summary>
    /// With a lean of 11, one post of each pair tilts by 11 degrees on two axes and the other by
    /// 5.5 on one; zero keeps them upright.
    /// </summary>
    private static Model Posts(Color wood, float lean = 0)
    {
        var post = new Model()
            .Cylinder(0.16f, 1.75f, wood, new(0, -0.8f, 0), sides: 8)
            .Cylinder(0.18f, 0.14f, Palette.Rope, new(0, 0.62f, 0), sides: 8);
        return new Model().Around(2, new Model()
            .Add(post, new(HalfWidth, 0, HalfLength), new(-lean, 0, -lean))
            .Add(post, new(-HalfWidth, 0, HalfLength), new(0, 0, lean / 2)));
    }

    private static Model Handrail() => new Model()
        .Beam(new(HalfWidth, 0.68f, -HalfLength), new(HalfWidth, 0.86f, 0), 0.14f, Palette.Red)
        .Beam(new(HalfWidth, 0.68f, HalfLength), new(HalfWidth, 0.86f, 0), 0.14f, Palette.Red)
        .Box(new(0.17f, 1, 0.17f), Palette.Timber, new(HalfWidth, 0, 0));

    /// <summary>What still hangs from one bank: two snapped beams, a slipped plank and a torn rope.</summary>
    private static Model Stump() => new Model()
        .Beam(new(0.6f, -0.12f, -HalfLength), new(0.55f, -0.6f, -0.25f), 0.2f, Palette.DarkTimber)
        .Beam(new(-0.6f, -0.12f, -HalfLength), new(-0.62f, -0.25f, -0.55f), 0.2f, Palette.DarkTimber)
        .Add(Plank(Weathered, 1.4f), new(-0.15f, -0.24f, -0.76f), new(16, -9, -10))
        .Rod(new(HalfWidth, 0.68f, -HalfLength), new(HalfWidth, -0.5f, -0.55f), 0.04f, Palette.Rope, sides: 4);
}
