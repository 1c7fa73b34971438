/*
 * Holds a fixed palette as properties, each of which builds its colour anew on every read from
 * byte channels through one private helper. ToColor does not look here: it has its own short list,
 * so the text "orange" gives false and white even though a colour of that name exists below.
 */
namespace Fennick.SceneHelpers;

public static partial class ColorUtility
{
    public static Color whiteSmoke => Bytes(245, 245, 245);

    public static Color gainsboro => Bytes(220, 220, 220);

    public static Color silver => Bytes(192, 192, 192);

    public static Color paleGreen => Bytes(152, 251, 152);

    public static Color salmon => Bytes(250, 128, 114);

    public static Color tomato => Bytes(255, 99, 71);

    public static Color fireBrick => Bytes(178, 34, 34);

    public static Color orange => Bytes(255, 165, 0);

    public static Color goldenRod => Bytes(218, 165, 32);

    public static Color cadetBlue => Bytes(95, 158, 160);

    public static Color darkSlateGray => Bytes(47, 79, 79);

    public static Color teal => Bytes(0, 128, 128);

    public static Color steelBlue => Bytes(70, 130, 180);

    public static Color tan => Bytes(210, 180, 140);

    public static Color violet => Bytes(238, 130, 238);

    public static Color darkSlateBlue => Bytes(72, 61, 139);

    public static Color darkOliveGreen => Bytes(85, 107, 47);

    public static Color dodgerBlue => Bytes(30, 144, 255);

    public static Color lightGreen => Bytes(144, 238, 144);

    public static Color lightSalmon => Bytes(255, 160, 122);

    public static Color mediumSpringGreen => Bytes(0, 250, 154);

    public static Color orangeRed => Bytes(255, 69, 0);

    public static Color najavoWhite => Bytes(255, 222, 173);

    public static Color aqua => Bytes(0, 255, 255);

    public static Color lime => Bytes(0, 255, 0);

    /// <summary>
    /// Scales channels from 0–255 to 0–1, so 178 becomes about 0.698. The divisor has to stay a
    /// float, as integer division would turn every channel below 255 into 0.
    /// </summary>
    private static Color Bytes(int r, int g, int b) => new(r / 255f, g / 255f, b / 255f);
}
