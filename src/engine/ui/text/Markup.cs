using System.Globalization;

namespace Quillo.Engine;

/// <summary>
/// Reads a label's tags: &lt;b&gt; for bold, &lt;size=42&gt; for a font size, and &lt;size=.5&gt; for a fraction of the
/// label's own size. A tag need not be closed; anything else in angle brackets is plain text.
/// </summary>
internal static class Markup
{
    private const string SizeTag = "size=";

    public static void Parse(ReadOnlySpan<char> text, float fontSize, bool readsTags, List<Glyph> glyphs)
    {
        glyphs.Clear();
        var style = new Glyph(' ', fontSize, IsBold: false);
        for (var i = 0; i < text.Length; i++)
        {
            var tagLength = readsTags && text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (tagLength > 0 && Apply(text.Slice(i + 1, tagLength - 1), style, fontSize) is { } changed)
            {
                style = changed;
                i += tagLength;
            }
            else if (text[i] != '\r')
            {
                glyphs.Add(style with { Character = text[i] });
            }
        }
    }

    private static Glyph? Apply(ReadOnlySpan<char> tag, Glyph style, float fontSize) => tag switch
    {
        "b" => style with { IsBold = true },
        "/b" => style with { IsBold = false },
        "/size" => style with { Size = fontSize },
        _ when tag.StartsWith(SizeTag) && ReadSize(tag[SizeTag.Length..], fontSize) is { } size =>
            style with { Size = size },
        _ => null,
    };

    private static float? ReadSize(ReadOnlySpan<char> value, float fontSize) =>
        !float.TryParse(value, CultureInfo.InvariantCulture, out var size) || size <= 0 ? null
        : size < 1 ? size * fontSize
        : size;
}
