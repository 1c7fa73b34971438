/*
 * Shows the building blocks of the mesh and effect kits on a sand stage, with no game running.
 * Three methods fill the root they are given: one merges a sample of shapes into a single mesh,
 * one starts groups of particle styles, and one repeats a single stone mesh 300 times.
 */
namespace Quillo.Gallery;

/// <summary>The shapes of the mesh kit and the styles of the effect kit.</summary>
public sealed class KitAlbum : IAlbum
{
    public IEnumerable<Shot> Shots =>
    [
        Shot.OnSand("kit-shapes", AddShapes, zoom: 1.5f),
        Shot.OnSand("kit-effects", AddEffects, seconds: 0.22f),
        Shot.OnSand("kit-300-stones", AddStones),
    ];

    private static void AddShapes(SceneObject root)
    {
        // The shapes sit in columns at X -3, 0 and 3; the crystal is given no position and fills
        // the gap in the middle of the row at Z 0.
        var shapes = new Model()
            .Box(new(1.6f, 1.2f, 1.4f), Palette.Plank, new(-3f, 0f, 6f))
            .Cylinder(0.8f, 1.4f, Palette.Red, new(0f, 0f, 6f))
            .Cone(0.9f, 1.8f, Palette.Leaf, new(3f, 0f, 6f))
            .Ball(0.8f, Palette.Blue, new(-3f, 0.8f, 3f))
            .Ball(0.8f, Palette.Blue.Smooth(), new(0f, 0.8f, 3f), sides: 14)
            .Torus(0.7f, 0.25f, Palette.Gold, new(3f, 0.25f, 3f))
            .Boulder(new(1.8f, 1.4f, 1.7f), Palette.Stone, new(-3f, 0f, 0f))
            .Crystal(0.4f, 1.6f, Palette.Violet)
            .Prism(Outline.Star(5, 0.9f, 0.45f), 0.4f, Palette.Yellow, new(3f, 0.8f, 0f))
            .Lathe([(1f, 0f), (1f, 0.8f), (0f, 1.8f)], Palette.Red, new(-3f, 0f, -3f), stripe: Palette.White)
            .Beam(new(-0.7f, 0f, -3f), new(0.5f, 1.6f, -3f), 0.3f, Palette.Timber)
            .Rod(new(0.8f, 0f, -3.5f), new(0.5f, 1.6f, -3f), 0.12f, Palette.Steel);
        root.AddModel("Shapes", shapes.ToMesh());
        root.AddPad(new(2.4f, 2.4f), Palette.Green, at: new(2.8f, 0f, -3f));
    }

    private static void AddEffects(SceneObject root)
    {
        ParticleStyle[][] effects =
        [
            [Effects.Chips, Effects.Sparks, Effects.Flash], [Effects.Burst, Effects.Dust], [Effects.Smoke],
            [Effects.Sparkle, Effects.Sweat], Effects.PowerUp, [Effects.Confetti],
        ];
        foreach (var (i, styles) in effects.Index())
        {
            // Integer division makes rows of three: group 4 stands at X 0 and Z 9. The effects
            // start together and the shot is taken after 0.22 seconds, so a style that shows later
            // than that would be absent.
            root.AddEffect(styles, new(i % 3 * 4f - 4f, 0.2f, i / 3 * 6f + 3f)).Play();
        }
        root.AddEffect(Effects.Blast, new(0f, 0.2f, -5f)).Play();
    }

    private static void AddStones(SceneObject root)
    {
        // The mesh is built once outside the loop and passed to all 300 models.
        var stone = new Model()
            .Boulder(new(1.1f, 0.9f, 1.1f), Palette.Stone)
            .Crystal(0.15f, 0.5f, Palette.Teal, new(0.2f, 0.6f, -0.1f), new(-20f, 0f, -20f))
            .ToMesh();
        for (var i = 0; i < 300; i++)
        {
            // Twelve stones to a row give 25 rows; stone 25 is column 1 of row 2, at X -5.15 and Z
            // -8.3. The 47 degree step keeps neighbours from looking alike.
            root.AddModel("Stone", stone, new(i % 12 * 1.15f - 6.3f, 0f, i / 12 * 1.1f - 10.5f), new(0f, i * 47f, 0f));
        }
    }
}
