using System.Globalization;

namespace Fennick.SceneHelpers;

/// <summary>Named colours, and colours changed, blended, converted and written out.</summary>
public static partial class ColorUtility
{
    /// <summary>Each channel steps toward the target's by at most the speed, and lands on it when it is that close.</summary>
    public static Color TransitionColor(Color color, Color target, float speed) => new(
        Maths.MoveTowards(color.R, target.R, speed),
        Maths.MoveTowards(color.G, target.G, speed),
        Maths.MoveTowards(color.B, target.B, speed),
        Maths.MoveTowards(color.A, target.A, speed));

    public static Color ChangeRed(Color color, float value) => color with { R = value };

    public static Color ChangeGreen(Color color, float value) => color with { G = value };

    public static Color ChangeBlue(Color color, float value) => color with { B = value };

    public static Color ChangeAlpha(Color color, float value) => color with { A = value };

    /// <param name="h">The hue as a fraction of a full turn, from 0 to 1.</param>
    public static Color HSLToRGB(float h, float s, float l, float a = 1)
    {
        if (s == 0)
        {
            return new Color(l, l, l, a);
        }

        var q = l < 0.5f ? l * (1 + s) : l + s - l * s;
        var p = 2 * l - q;
        return new Color(Hue(p, q, h + 1 / 3f), Hue(p, q, h), Hue(p, q, h - 1 / 3f), a);
    }

    /// <summary>Reads a few plain colour names, ignoring case and blanks around them; any other text gives white.</summary>
    public static bool ToColor(string text, out Color color)
    {
        Color? known = text.Trim().ToLowerInvariant() switch
        {
            "red" => new Color(1, 0, 0),
            "green" => new Color(0, 1, 0),
            "blue" => new Color(0, 0, 1),
            "cyan" => new Color(0, 1, 1),
            "yellow" => new Color(1, 235 / 255f, 4 / 255f),
            "magenta" => new Color(1, 0, 1),
            "black" => new Color(0, 0, 0),
            "white" => new Color(1, 1, 1),
            "gray" or "grey" => new Color(0.5f, 0.5f, 0.5f),
            "clear" => new Color(0, 0, 0, 0),
            _ => null,
        };
        color = known ?? Color.White;
        return known is not null;
    }

    /// <summary>Eight upper-case hex digits, red first and alpha last; each channel is truncated, not rounded.</summary>
    public static string ToHex(Color color) =>
        string.Concat(new[] { color.R, color.G, color.B, color.A }
            .Select(channel => ((int)(channel * 255) & 0xFF).ToString("X2", CultureInfo.InvariantCulture)));

    private static float Hue(float p, float q, float t)
    {
        if (t < 0)
        {
            t += 1;
        }

        if (t > 1)
        {
            t -= 1;
        }

        if (t < 1 / 6f)
        {
            return p + (q - p) * 6 * t;
        }

        if (t < 1 / 2f)
        {
            return q;
        }

        if (t < 2 / 3f)
        {
            return p + (q - p) * (2 / 3f - t) * 6;
        }

        return p;
    }
}
