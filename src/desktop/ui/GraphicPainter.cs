namespace Quillo.Desktop;

/// <summary>Draws one sprite or one label with a brush that has been put in its place.</summary>
/// <remarks>A density is the number of window pixels that one unit of the graphic's space covers.</remarks>
internal sealed class GraphicPainter(Brush brush, Rasteriser rasteriser)
{
    public void DrawSprite(Sprite sprite, Area area, FillDirection fill, float amount, float density, bool isGrey)
    {
        if (amount <= 0f || area.Size.X <= 0f || area.Size.Y <= 0f)
        {
            return;
        }

        var (scale, shown) = Fit(sprite, area);
        var stamp = rasteriser.Get(sprite, density * scale, isGrey);
        if (amount >= 1f)
        {
            Lay(sprite, stamp, shown);
        }
        else if (fill != FillDirection.Clockwise)
        {
            Lay(sprite, stamp, shown, FillLine(shown, fill, amount));
        }
        else
        {
            // A wedge is convex only up to half a turn.
            for (var from = 0f; from < amount; from += 0.5f)
            {
                Lay(sprite, stamp, shown, Hand(shown, from), -Hand(shown, MathF.Min(from + 0.5f, amount)));
            }
        }
    }

    /// <summary>Whether a sprite drawn whole over an area would hide each of these points of the area's plane.</summary>
    public bool Hides(Sprite sprite, Area area, float density, bool isGrey, ReadOnlySpan<Vector2> points)
    {
        if (area.Size.X <= 0f || area.Size.Y <= 0f)
        {
            return false;
        }

        var (scale, shown) = Fit(sprite, area);
        foreach (var point in points)
        {
            if (!shown.Contains(point))
            {
                return false;
            }
        }

        return rasteriser.Get(sprite, density * scale, isGrey).IsOpaque;
    }

    /// <summary>Draws all the letters, or all their outlines, in the brush's colour.</summary>
    public void DrawLetters(ReadOnlySpan<Glyph> glyphs, float density, bool outlines)
    {
        foreach (ref readonly var glyph in glyphs)
        {
            if (!char.IsWhiteSpace(glyph.Character))
            {
                var (stamp, box) = rasteriser.Get(glyph, density, outlines);
                var area = new Area(glyph.Position + box.Min * glyph.Size, glyph.Position + box.Max * glyph.Size);
                brush.Draw(stamp.Texture, stamp.Place, area);
            }
        }
    }

    /// <summary>Where a sprite shows in an area, and at what scale: one with margins fills it, any other keeps its shape.</summary>
    private static (float Scale, Area Shown) Fit(Sprite sprite, Area area)
    {
        var fit = area.Size / sprite.Size;
        var scale = sprite.Border is null ? MathF.Min(fit.X, fit.Y) : 1f;
        return (scale, sprite.Border is null ? Area.Around(area.Centre, sprite.Size * scale) : area);
    }

    private static Vector3 FillLine(Area area, FillDirection fill, float amount) => fill switch
    {
        FillDirection.Right => new(-1f, 0f, area.Min.X + area.Size.X * amount),
        FillDirection.Left => new(1f, 0f, area.Size.X * amount - area.Max.X),
        FillDirection.Up => new(0f, -1f, area.Min.Y + area.Size.Y * amount),
        _ => new(0f, 1f, area.Size.Y * amount - area.Max.Y),
    };

    /// <summary>The cut along a clock's hand that keeps the half turn ahead of it.</summary>
    private static Vector3 Hand(Area area, float turns)
    {
        var (sin, cos) = float.SinCosPi(turns * 2f);
        var ahead = new Vector2(cos, -sin);
        return new Vector3(ahead, -Vector2.Dot(ahead, area.Centre));
    }

    private static Area Slice(ReadOnlySpan<Vector2> lines, int column, int row) =>
        new(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));

    private void Lay(Sprite sprite, Stamp stamp, Area area, params ReadOnlySpan<Vector3> cuts)
    {
        if (sprite.Border is not { } border)
        {
            brush.Draw(stamp.Texture, stamp.Place, area, cuts);
            return;
        }

        // Margins too wide for the area shrink together, so that round corners stay round.
        var room = area.Size / border.Total;
        var scale = MathF.Min(1f, MathF.Min(room.X, room.Y));
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));
        ReadOnlySpan<Vector2> places = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];

        // Stretched, even half a pixel of the atlas's clear margin would show.
        var rim = new Vector2(0.5f) / stamp.Pixels;
        ReadOnlySpan<Vector2> parts =
        [
            stamp.Place.At(rim),
            stamp.Place.At(Vector2.Max(rim, low / sprite.Size)),
            stamp.Place.At(Vector2.One - Vector2.Max(rim, high / sprite.Size)),
            stamp.Place.At(Vector2.One - rim),
        ];
        for (var i = 0; i < 9; i++)
        {
            if (Slice(places, i % 3, i / 3) is { Size: { X: > 0f, Y: > 0f } } slice)
            {
                brush.Draw(stamp.Texture, Slice(parts, i % 3, i / 3), slice, cuts);
            }
        }
    }
}
