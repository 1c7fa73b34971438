/*
 * Holds the palette and type scale that the screen builders share: Tone picks button colours from
 * it, and the text words of Ui take their default size from it.
 */
namespace Quillo.Assets;

/// <summary>The colours and type sizes of every screen.</summary>
public static class Theme
{
    /// <summary>
    /// The sizes must stay compile-time constants, because Ui.Text, Caption and Paragraph use Body
    /// as a default argument.
    /// </summary>
    public const float Small = 32;
    public const float Body = 42;
    public const float Large = 56;
    public const float Huge = 84;

    public static readonly Color Ink = Color.Hex(0x3B2A26);
    public static readonly Color FaintInk = Color.Hex(0x8A6F5C);
    public static readonly Color Cream = Color.Hex(0xFFF4DC);
    public static readonly Color Sand = Color.Hex(0xF0DDB6);
    public static readonly Color Green = Color.Hex(0x58C24A);
    public static readonly Color Blue = Color.Hex(0x3FA4F0);
    public static readonly Color Amber = Color.Hex(0xFFB62E);
    public static readonly Color Red = Color.Hex(0xEA5545);
    public static readonly Color Violet = Color.Hex(0x9A6BE8);
    public static readonly Color Teal = Color.Hex(0x2FB8AC);
    public static readonly Color Gold = Color.Hex(0xFFDD55);

    /// <summary>What lies over the world behind a card.</summary>
    public static readonly Color Dusk = Color.Hex(0x1C1428, alpha: 0.66f);
}
