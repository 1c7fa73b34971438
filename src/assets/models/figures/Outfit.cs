/*
 * Describes a kind of figure by its colours, beard and roundness, and builds its four body meshes
 * from them. Each mesh is made on first use and then kept, so figures that share Hero or Miner
 * share their meshes as well. Figure hangs the parts on its joints, which is why every part is
 * modelled about its own pivot. ArmLength and LegLength are used both here and in Figure, and keep
 * hand, grip, sole and ground together.
 */
namespace Quillo.Assets;

/// <summary>The meshes of one kind of figure, each modelled about the joint that moves it, facing +z.</summary>
/// <param name="sides">How round its shapes are; figures that come in crowds take fewer.</param>
public sealed class Outfit(Color hat, Color shirt, Color overalls, Color hair, bool hasBeard, int sides)
{
    /// <summary>From the shoulder to the middle of the hand.</summary>
    public const float ArmLength = 0.46f;

    /// <summary>From the hip to the sole.</summary>
    public const float LegLength = 0.56f;

    public static readonly Outfit Hero =
        new(Palette.Yellow, Palette.White, Color.Hex(0x2F84E8), Color.Hex(0xC8622A), hasBeard: true, sides: 14);

    public static readonly Outfit Miner =
        new(Palette.Orange, Color.Hex(0xFFE88B), Palette.Teal.Shade(0.85f), Palette.Ink, hasBeard: false, sides: 9);

    /// <summary>
    /// The shirt's profile starts at (0.43, 0.34), exactly where the overalls' ends, so no gap
    /// shows between them.
    /// </summary>
    public Mesh Torso => field ??= new Model()
        .Lathe([(0.3f, -0.1f), (0.44f, 0.08f), (0.43f, 0.34f)], overalls.Smooth(), sides: sides)
        .Lathe([(0.43f, 0.34f), (0.38f, 0.58f), (0.16f, 0.72f)], shirt.Smooth(), sides: sides)
        .Box(new(0.44f, 0.24f, 0.1f), overalls, new(0f, 0.28f, 0.38f), new(-8f, 0f, 0f), bevel: 0f)
        .Mirrored(new Model()
            .Box(new(0.11f, 0.34f, 0.8f), overalls, new(0.2f, 0.3f, 0f), bevel: 0f, taper: 0.85f)
            .Box(new(0.1f, 0.1f, 0.05f), Palette.Gold, new(0.16f, 0.4f, 0.42f), bevel: 0f))
        .ToMesh();

    // The camera looks down steeply, so the hat sits far back and the face is turned up to it.
    public Mesh Head => field ??= new Model()
        .Ball(new Vector3(0.53f, 0.47f, 0.5f), new Paint(Palette.Skin, Glow: 0.45f, IsSmooth: true), sides: sides)
        .Dome(new(0.5f, 0.3f, 0.42f), hair.Smooth(), new(0f, -0.04f, -0.27f), new(-100f, 0f, 0f), sides: 8)
        .Add(Face(), turn: new(-8f, 0f, 0f))
        .Add(HardHat(), new(0f, 0.17f, -0.08f), new(-24f, 0f, 0f))
        .ToMesh();

    /// <summary>
    /// The product is taken before the whole-number division: 14 sides give 28 / 3 = 9, and 9 give
    /// 6. Bracketing 2 / 3 would give 0.
    /// </summary>
    public Mesh Arm => field ??= new Model()
        .Lathe([(0.13f, -0.34f), (0.16f, -0.02f), (0f, 0.12f)], shirt.Smooth(), sides: sides * 2 / 3)
        .Ball(0.17f, Palette.Skin.Smooth(), new(0f, -ArmLength, 0f), sides: sides * 2 / 3)
        .ToMesh();

    /// <summary>
    /// The boot's base lies at -LegLength, and Figure raises the hips by the same amount, so a
    /// standing figure's soles meet the ground.
    /// </summary>
    public Mesh Leg => field ??= new Model()
        .Lathe([(0.16f, -0.4f), (0.2f, 0.05f)], overalls.Smooth(), sides: sides * 2 / 3)
        .Dome(new(0.21f, 0.28f, 0.32f), Palette.DarkTimber.Smooth(), new(0f, -LegLength, 0.08f), sides: sides * 2 / 3)
        .ToMesh();

    /// <summary>
    /// Models the +x half and mirrors it, then adds the nose, which sits on the middle line and
    /// must not be doubled.
    /// </summary>
    private Model Face()
    {
        var half = new Model()
            .Dome(new(0.07f, 0.05f, 0.105f), Palette.Ink.Smooth(), new(0.19f, 0.05f, 0.455f), new(84f, 20f, 0f), 6)
            .Dome(new(0.09f, 0.03f, 0.06f), Palette.Pink.Glowing(0.3f), new(0.33f, -0.1f, 0.38f), new(98f, 40f, 0f), 5);
        // The beard comes with a white piece and a skin-coloured ball at the side of the head;
        // without it there is only a short dark mouth.
        if (hasBeard)
        {
            half.Ball(new Vector3(0.31f, 0.2f, 0.3f), hair.Smooth(), new(0.16f, -0.29f, 0.24f), new(0f, 0f, 24f), 8)
                .Ball(new Vector3(0.08f, 0.04f, 0.04f), Palette.White, new(0.04f, -0.22f, 0.51f), new(0f, 0f, 18f), 5)
                .Ball(0.11f, Palette.Skin.Smooth(), new(0.53f, -0.06f, 0f), sides: 6);
        }
        else
        {
            half.Box(new(0.11f, 0.04f, 0.05f), Palette.Ink, new(0.04f, -0.23f, 0.43f), new(0f, 8f, 18f), bevel: 0f);
        }
        return new Model().Mirrored(half).Ball(0.095f, Color.Hex(0xFFAE86).Smooth(), new(0f, -0.06f, 0.52f), sides: 6);
    }

    /// <summary>
    /// The lamp's tube is turned by 90 degrees to point along +z. It runs from 0.38 to 0.62, and
    /// the glowing dome at 0.61 closes its end.
    /// </summary>
    private Model HardHat() => new Model()
        .Dome(new(0.55f, 0.5f, 0.55f), hat.Smooth(), sides: sides)
        .Lathe([(0.64f, -0.05f), (0.64f, 0.01f), (0.5f, 0.07f)], hat.Shade(0.93f).Smooth(), sides: sides)
        .Dome(new(0.2f, 0.56f, 0.57f), hat.Lighter(0.2f).Smooth(), sides: 10)
        .Lathe([(0.17f, 0f), (0.19f, 0.24f)], Palette.DarkIron.Smooth(), new(0f, 0.24f, 0.38f), new(90f, 0f, 0f), 8)
        .Dome(new(0.18f, 0.07f, 0.18f), Palette.Lamplight.Glowing(), new(0f, 0.24f, 0.61f), new(90f, 0f, 0f), 8);
}
