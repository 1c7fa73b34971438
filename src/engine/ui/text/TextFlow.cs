using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>Breaks a label's characters into lines, shrinks them until they fit, and aligns them.</summary>
internal sealed class TextFlow
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.1f;

    /// <summary>The room that a first line needs, in font sizes; less than a later one, having no gap above.</summary>
    private const float FirstLineHeight = 1f;

    private readonly List<Line> lines = [];

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The factor by which the last arrangement shrank the text.</summary>
    public float Scale { get; private set; } = 1;

    /// <summary>Breaks the lines at a width and gives the size of the block.</summary>
    public Vector2 Measure(float wrapWidth)
    {
        lines.Clear();
        var block = Vector2.Zero;
        for (var start = 0; start <= Glyphs.Count; start = lines[^1].Next)
        {
            var line = ReadLine(start, wrapWidth);
            block.X = MathF.Max(block.X, line.Width);
            block.Y += line.Size * (lines.Count == 0 ? FirstLineHeight : Typeface.LineHeight);
            lines.Add(line with { Bottom = block.Y });
        }

        return block;
    }

    public void Arrange(Area area, Vector2 alignment, bool wraps)
    {
        Scale = 1;
        var room = area.Size + new Vector2(0.01f);
        var block = Measure(wraps ? room.X : float.MaxValue);
        while ((block.X * Scale > room.X || block.Y * Scale > room.Y) && Scale > SmallestScale)
        {
            Scale *= ShrinkStep;
            block = wraps ? Measure(room.X / Scale) : block;
        }

        var top = area.Max.Y - (area.Size.Y - block.Y * Scale) * (1 - alignment.Y);
        foreach (var line in lines)
        {
            var descent = line.Size * (FirstLineHeight - Typeface.CapHeight) / 2;
            var pen = new Vector2(
                area.Min.X + (area.Size.X - line.Width * Scale) * alignment.X,
                top - (line.Bottom - descent) * Scale);
            foreach (ref var glyph in CollectionsMarshal.AsSpan(Glyphs)[line.Start..line.End])
            {
                glyph = glyph with { Size = glyph.Size * Scale, Position = pen };
                pen.X += glyph.Advance;
            }
        }
    }

    private Line ReadLine(int start, float wrapWidth)
    {
        var size = Glyphs.Count == 0 ? 0 : Glyphs[Math.Min(start, Glyphs.Count - 1)].Size;
        var line = new Line(start, start, start + 1, Width: 0, size);
        Line? upToLastBlank = null;
        while (line.End < Glyphs.Count && Glyphs[line.End] is { Character: not '\n' } glyph)
        {
            if (glyph.Character == ' ')
            {
                upToLastBlank = line;
            }
            else if (line.Width + glyph.Advance > wrapWidth && upToLastBlank is { } broken)
            {
                return broken;
            }

            line = new Line(start, line.End + 1, line.End + 2, line.Width + glyph.Advance, MathF.Max(line.Size, glyph.Size));
        }

        return line;
    }

    /// <summary>A run of glyphs; the next line starts after the blank or line feed that ends it.</summary>
    private readonly record struct Line(int Start, int End, int Next, float Width, float Size, float Bottom = 0);
}
