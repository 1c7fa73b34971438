/*
 * Holds fixed colours, each created once when the class is initialised and none computed from
 * another. Model methods that take a Paint accept them directly, through Paint's implicit
 * conversion. Shapes then vary them by face and height, so a finished part seldom shows the exact
 * value written here.
 */
namespace Quillo.Assets;

/// <summary>The colours that all models share, so that they look like one box of toys.</summary>
public static class Palette
{
    /// <summary>
    /// Slightly off full white, so as a tint in Model.Add it would shift the part's colours; the
    /// neutral default there is Color.White.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF6);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Ink = Color.Hex(0x3B2A26);
    public static readonly Color Red = Color.Hex(0xEA5545);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Amber = Color.Hex(0xFFB62E);
    public static readonly Color Yellow = Color.Hex(0xFFD83D);
    public static readonly Color Green = Color.Hex(0x58C24A);
    public static readonly Color Teal = Color.Hex(0x2BC4B4);
    public static readonly Color Blue = Color.Hex(0x3FA4F0);
    public static readonly Color Navy = Color.Hex(0x2F5FB8);
    public static readonly Color Violet = Color.Hex(0xA66BF2);
    public static readonly Color Pink = Color.Hex(0xFF7FB0);

    public static readonly Color Plank = Color.Hex(0xD9A05B);
    public static readonly Color Timber = Color.Hex(0xA96A38);
    /// <summary>
    /// Written out, not derived with Shade: a change to Timber leaves this as it is, and the same
    /// holds for DarkIron and DarkStone.
    /// </summary>
    public static readonly Color DarkTimber = Color.Hex(0x6F4429);
    public static readonly Color Rope = Color.Hex(0xE8CF9A);

    public static readonly Color Steel = Color.Hex(0xC3CFDC);
    public static readonly Color Iron = Color.Hex(0x7C8A9E);
    public static readonly Color DarkIron = Color.Hex(0x474F63);
    public static readonly Color Gold = Color.Hex(0xFFC832);
    public static readonly Color Brass = Color.Hex(0xDDA63F);
    public static readonly Color Copper = Color.Hex(0xE07B43);

    public static readonly Color Stone = Color.Hex(0xA5A2AC);
    public static readonly Color DarkStone = Color.Hex(0x6E6A78);
    public static readonly Color Coal = Color.Hex(0x3A384C);
    public static readonly Color Sand = Color.Hex(0xE3B778);
    public static readonly Color RedRock = Color.Hex(0xB5693F);
    public static readonly Color Grass = Color.Hex(0x86C440);
    public static readonly Color Leaf = Color.Hex(0x45A648);
    public static readonly Color Water = Color.Hex(0x35CBD0);
    public static readonly Color Snow = Color.Hex(0xDCEBF5);
    public static readonly Color Ice = Color.Hex(0x6FA3CF);
    public static readonly Color Ash = Color.Hex(0x6B5560);
    public static readonly Color Basalt = Color.Hex(0x3E3140);
    /// <summary>
    /// A colour carries no glow: passed alone it becomes a Paint with Glow 0, so a part that should
    /// shine needs Glowing as well.
    /// </summary>
    public static readonly Color Lava = Color.Hex(0xFF7A2E);

    public static readonly Color Skin = Color.Hex(0xFFC99E);
    /// <summary>
    /// As with Lava, the name lights nothing; only the paint's Glow does.
    /// </summary>
    public static readonly Color Lamplight = Color.Hex(0xFFF3B0);
}
