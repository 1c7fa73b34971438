using SkiaSharp;

namespace Quillo.Desktop;

/// <summary>The game's lettering, from the fonts that the system has.</summary>
internal sealed class SystemTypeface : Typeface
{
    /// <summary>Letters are measured at this size, and the result scaled.</summary>
    private const float MeasuringSize = 256f;

    /// <summary>Set to "fallback" to letter the game as on a system without the preferred face.</summary>
    public const string Setting = "QUILLO_TYPEFACE";

    private static readonly string[] Families = ["M PLUS 1", "Arial Rounded MT Bold", "Verdana", "sans-serif"];

    private readonly SKTypeface regular = Find(SKFontStyleWeight.ExtraBold);
    private readonly SKTypeface bold = Find(SKFontStyleWeight.Black);
    private readonly Dictionary<(char Character, bool IsBold), float> advances = [];

    public override float Advance(char character, bool isBold)
    {
        if (!advances.TryGetValue((character, isBold), out var advance))
        {
            using var font = FontFor(character, isBold, MeasuringSize);
            advances[(character, isBold)] = advance = font.MeasureText(character.ToString()) / MeasuringSize;
        }
        return advance;
    }

    /// <summary>The shape of a character, from the start of its baseline, with y down.</summary>
    public SKPath Shape(char character, bool isBold, float size)
    {
        using var font = FontFor(character, isBold, size);
        return font.GetTextPath(character.ToString());
    }

    private static SKTypeface Find(SKFontStyleWeight weight)
    {
        var style = new SKFontStyle(weight, SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var families = Environment.GetEnvironmentVariable(Setting) == "fallback" ? Families.Skip(1) : Families;
        return families.Select(family => SKFontManager.Default.MatchFamily(family, style))
            .FirstOrDefault(face => face is not null) ?? SKTypeface.FromFamilyName(null, SKFontStyle.Bold);
    }

    private SKFont FontFor(char character, bool isBold, float size)
    {
        var font = new SKFont(isBold ? bold : regular, size) { Hinting = SKFontHinting.None, LinearMetrics = true };
        if (!font.ContainsGlyph(character)
            && SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, null, character) is { } fallback)
        {
            font.Typeface = fallback;
        }
        return font;
    }
}
