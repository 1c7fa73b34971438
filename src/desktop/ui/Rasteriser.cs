using SkiaSharp;
using Svg.Skia;

namespace Quillo.Desktop;

/// <summary>Turns sprites and letters into stamps, once for each size at which they are shown.</summary>
internal sealed class Rasteriser(SystemTypeface typeface) : IDisposable
{
    private const int LargestSide = 2048;

    /// <summary>Small things are drawn larger than they show, which keeps them crisp between two pixels.</summary>
    private const float Oversampling = 1.4f;

    private const float OversampledBelow = 200f;
    private const float SizesPerDoubling = 3f;

    /// <summary>In font sizes: how far an outline stands out, and how much farther below the letter.</summary>
    private const float OutlineWidth = 0.1f;

    private const float OutlineDrop = 0.05f;

    private static readonly SKPaint Greying = new()
    {
        ColorFilter = SKColorFilter.CreateColorMatrix(
            [0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0.3f, 0.59f, 0.11f, 0, 0, 0, 0, 0, 1, 0]),
    };

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Sprite Sprite, int Side, bool IsGrey), Stamp> sprites = [];
    private readonly Dictionary<(char Character, bool IsBold, int Size, bool IsOutline), Letter> letters = [];

    /// <summary>
    /// Finds the typeface, and lets the libraries of vectors and letters draw for the first time, which costs more than
    /// all of the loading screen's drawing but needs no window.
    /// </summary>
    public static SystemTypeface Prepare()
    {
        var typeface = new SystemTypeface();
        using var bitmap = new SKBitmap(8, 8, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas, Picture.Solid, new Vector2(8), isGrey: false);
        using var letter = typeface.Shape('Q', isBold: false, size: 8);
        using var paint = new SKPaint { IsAntialias = true };
        canvas.DrawPath(letter, paint);
        return typeface;
    }

    /// <param name="density">Window pixels for each unit of the sprite's view box.</param>
    public Stamp Get(Sprite sprite, float density, bool isGrey)
    {
        var key = (sprite, Side: RasterSize(MathF.Max(sprite.Size.X, sprite.Size.Y) * density), isGrey);
        if (!sprites.TryGetValue(key, out var stamp))
        {
            sprites[key] = stamp = Draw(sprite, key.Side, isGrey);
        }
        return stamp;
    }

    /// <summary>A white letter or its outline.</summary>
    /// <param name="density">Window pixels for each unit of the label's space.</param>
    public Letter Get(in Glyph glyph, float density, bool isOutline)
    {
        var key = (glyph.Character, glyph.IsBold, Size: RasterSize(glyph.Size * density), isOutline);
        if (!letters.TryGetValue(key, out var letter))
        {
            letters[key] = letter = Draw(glyph, key.Size, isOutline);
        }
        return letter;
    }

    /// <summary>To be called between frames, when no stamp is in use.</summary>
    public void Tidy()
    {
        if (atlas.IsCrowded)
        {
            atlas.Clear();
            sprites.Clear();
            letters.Clear();
        }
    }

    public void Dispose() => atlas.Dispose();

    private static int RasterSize(float shown)
    {
        var wanted = MathF.Max(shown < OversampledBelow ? shown * Oversampling : shown, 8f);
        var step = MathF.Ceiling(MathF.Log2(wanted) * SizesPerDoubling);
        return (int)MathF.Min(MathF.Pow(2f, step / SizesPerDoubling), LargestSide);
    }

    private Stamp Draw(Sprite sprite, int longerSide, bool isGrey)
    {
        var shape = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        var pixels = Vector2.Max(Vector2.Round(shape * longerSide), Vector2.One);
        return atlas.Add((int)pixels.X, (int)pixels.Y, canvas => Paint(canvas, sprite, pixels, isGrey));
    }

    private static void Paint(SKCanvas canvas, Sprite sprite, Vector2 pixels, bool isGrey)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(sprite.Svg) ?? throw new FormatException($"The sprite {sprite} is not SVG.");
        canvas.Scale(pixels.X / picture.CullRect.Width, pixels.Y / picture.CullRect.Height);
        canvas.DrawPicture(picture, isGrey ? Greying : null);
    }

    private Letter Draw(Glyph glyph, int size, bool isOutline)
    {
        using var shape = typeface.Shape(glyph.Character, glyph.IsBold, size);
        var (spread, drop) = isOutline ? (OutlineWidth * size, OutlineDrop * size) : (0f, 0f);
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, spread + 1f, spread + drop + 1f), outwards: true);
        var stamp = atlas.Add(box.Width, box.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            if (isOutline)
            {
                (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, spread * 2f, SKStrokeJoin.Round);
                canvas.DrawPath(shape, paint);
                canvas.Translate(0f, drop);
                canvas.DrawPath(shape, paint);
            }
        });
        return new Letter(
            stamp, new Area(new Vector2(box.Left, -box.Bottom) / size, new Vector2(box.Right, -box.Top) / size));
    }

    /// <param name="Box">What the stamp covers, in font sizes from the start of the baseline.</param>
    public readonly record struct Letter(Stamp Stamp, Area Box);
}
