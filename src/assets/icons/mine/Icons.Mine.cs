/*
 * Adds the sprites for ores, health bar pieces and mine signs to the shared icon class. Each is
 * created once through Load, which defers reading the SVG, so renaming a picture means changing
 * its string and its embedded file together, or the failure shows only when the picture is read.
 */
namespace Quillo.Assets;

public static partial class Icons
{
    public static Sprite Coal { get; } = Load("coal");
    public static Sprite Rock { get; } = Load("rock");
    public static Sprite Copper { get; } = Load("copper");
    public static Sprite Turquoise { get; } = Load("turquoise");
    public static Sprite Amber { get; } = Load("amber");
    public static Sprite Silver { get; } = Load("silver");
    public static Sprite Sapphire { get; } = Load("sapphire");
    public static Sprite Amethyst { get; } = Load("amethyst");
    public static Sprite Emerald { get; } = Load("emerald");
    public static Sprite Ruby { get; } = Load("ruby");
    public static Sprite Diamond { get; } = Load("diamond");
    public static Sprite StoneMarker { get; } = Load("stone-marker");
    public static Sprite HealthFrame { get; } = Load("health-frame");
    public static Sprite HealthFill { get; } = Load("health-fill");
    public static Sprite ExitSign { get; } = Load("exit-sign");
}
