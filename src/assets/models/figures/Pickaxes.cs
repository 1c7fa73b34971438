/*
 * Builds the steel and golden pickaxes from one Shape that takes only colours. The meshes are made
 * once, and GoldenInHand wraps the golden one in a template that adds a sparkle near its head.
 */
namespace Quillo.Assets;

/// <summary>The pickaxes: held at the origin, the handle along +y and the points along z.</summary>
public static class Pickaxes
{
    private const float HeadHeight = 1.02f;

    public static readonly Mesh Steel = Shape(Palette.Timber, Palette.Steel.Glowing(0.15f), Palette.DarkIron).ToMesh();

    /// <summary>
    /// The jewel is added outside the scaled shape, so its height needs the same factor: 1.02 *
    /// 1.15 = 1.173.
    /// </summary>
    public static readonly Mesh Golden = new Model()
        .Add(Shape(Palette.Red, Palette.Gold.Glowing(0.45f), Palette.Amber), scale: 1.15f)
        .Ball(new Vector3(0.2f, 0.11f, 0.11f), Palette.Teal.Glowing(0.5f), new(0f, HeadHeight * 1.15f, 0f), sides: 6)
        .ToMesh();

    /// <summary>The golden pickaxe with its glints, to be put in a figure's hand.</summary>
    public static readonly Template GoldenInHand = new("Golden Pickaxe", root =>
    {
        root.AddModel("Model", Golden);
        root.AddEffect(Effects.Sparkle with { Area = new Vector3(0.8f) }, Vector3.Up * HeadHeight).Playing();
    });

    private static Model Shape(Color handle, Paint blade, Color collar)
    {
        // The point is bent while it still stands along y, as Droop expects, and only then laid
        // along z and repeated on the other side.
        var point = new Model().Lathe([(0.15f, 0f), (0.13f, 0.3f), (0f, 0.7f)], blade, sides: 4)
            .Rework(corner => corner with { Position = Droop(corner.Position) });
        return new Model()
            .Lathe([(0f, -0.24f), (0.075f, -0.22f), (0.06f, HeadHeight)], handle.Smooth(), sides: 5)
            .Box(new(0.26f, 0.3f, 0.24f), collar, new(0f, HeadHeight - 0.14f, 0f), bevel: 0f)
            .Around(2, new Model().Add(point, new(0f, HeadHeight, 0f), new(90f, 0f, 0f)));
    }

    /// <summary>
    /// The shift grows with the square of the height: 0.045 at 0.3 and 0.245 at the tip, 0.7. Once
    /// the point is laid over, this becomes a downward curve.
    /// </summary>
    private static Vector3 Droop(Vector3 place) => place with { Z = place.Z + place.Y * place.Y * 0.5f };
}
