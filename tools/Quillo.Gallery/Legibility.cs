using Quillo.Desktop;
using SkiaSharp;

namespace Quillo.Gallery;

/// <summary>
/// Reads the drawn picture for text that a player cannot read well: text whose letters stand out too little from what
/// lies behind them, as white that has faded to grey over the sand, and text laid over the letters of another text that
/// shows through what lies between them, as a hint on a dim through which the numbers of the cards still read.
/// </summary>
internal static class Legibility
{
    private const float SeenAlpha = Opacity.Seen;

    /// <summary>The least contrast of letters to their ground, as a ratio of luminances, for large heavy text.</summary>
    private const float LeastContrast = 3;

    /// <summary>
    /// How much, in levels of 255, the letters behind a text must change a pixel to be seen through it, as faint strokes on
    /// a dark ground, and on how large a share of the pixels that the two texts share.
    /// </summary>
    private const float ShowingThrough = 6;
    private const float ShareShowingThrough = 0.1f;

    /// <summary>Every how many pixels of the picture the ground is read.</summary>
    private const int Sampling = 2;

    private static readonly Area Whole = new(Vector2.Zero, Screen.Size);

    public static List<string> Faults(GameWindow window)
    {
        var texts = Texts();
        List<string> faults = [];
        if (texts.Count == 0)
        {
            return faults;
        }

        using (var ground = Drawn(window, texts))
        {
            foreach (var text in texts)
            {
                if (!text.IsCovered && Contrast(text, ground) is { } contrast and < LeastContrast)
                {
                    faults.Add($"\"{text.Words}\" in {text.Canvas.SceneObject.Name} reads at a contrast of {contrast:0.0} to its ground");
                }
            }
        }

        for (var front = 0; front < texts.Count; front++)
        {
            for (var back = 0; back < front; back++)
            {
                if (texts[back].Ink.Intersect(texts[front].Ink) is var shared && shared.Size is { X: > 4, Y: > 4 }
                    && ShowsThrough(window, texts[front], texts[back], shared))
                {
                    faults.Add($"\"{texts[front].Words}\" over \"{texts[back].Words}\", which shows through");
                }
            }
        }

        window.Draw();
        return faults;
    }

    /// <summary>
    /// The texts on the screen, from back to front, with where their letters lie, and whether a cover drawn in front of
    /// them, as a dim or a lesson's cover over the cards, puts them back on purpose.
    /// </summary>
    private static List<Text> Texts()
    {
        List<(Text Text, int Order)> texts = [];
        List<(Area Area, int Order)> covers = [];
        List<CanvasItem> items = [];
        var order = 0;
        foreach (var canvas in Canvas.BackToFront)
        {
            canvas.Collect(items);
            foreach (var item in items)
            {
                order++;
                if (item is { Graphic: Picture { BlocksPointer: true } cover } && (cover.Color * cover.Tint).A * item.Alpha >= SeenAlpha)
                {
                    covers.Add((Composition.ToScreen(canvas, item.Bounds.Intersect(item.Clip)), order));
                }

                // A mark without letters or digits, as the "?" stamped on an empty slot, is no text to read.
                if (item is not { Graphic: Label label, IsGrey: false } || !label.Text.Any(char.IsLetterOrDigit)
                    || (label.Color * label.Tint).A * item.Alpha < SeenAlpha || Composition.Ink(label, item) is not { } letters)
                {
                    continue;
                }

                var ink = Composition.ToScreen(canvas, letters).Intersect(Whole);
                if (ink.Size is { X: > 2, Y: > 2 })
                {
                    texts.Add((new Text(label, canvas, item.Alpha, ink, label.Text.Replace('\n', ' ')), order));
                }
            }
        }

        // A text drawn over with the same words where it stands, as a tab's plain label under its chosen one, is not seen.
        texts.RemoveAll(text => texts.Exists(over => over.Order > text.Order && over.Text.Words == text.Text.Words
            && Vector2.Distance(over.Text.Ink.Centre, text.Text.Ink.Centre) < 2));
        return texts.ConvertAll(text => text.Text with
        {
            IsCovered = covers.Exists(cover => cover.Order > text.Order && cover.Area.Contains(text.Text.Ink)),
        });
    }

    /// <summary>The median contrast of the letters to the ground under them, as they are drawn over it.</summary>
    private static float? Contrast(Text text, SKBitmap ground)
    {
        var shown = text.Label.Color * text.Label.Tint;
        var alpha = shown.A * text.Alpha;
        var outline = text.Label.Outline is { } ring ? ring.WithAlpha(ring.A * alpha) : (Color?)null;
        List<float> contrasts = [];
        foreach (var under in Pixels(ground, text.Ink))
        {
            var letters = Over(under, shown.WithAlpha(alpha));
            contrasts.Add(Ratio(letters, outline is { } edge ? Over(under, edge) : under));
        }

        return contrasts.Count == 0 ? null : contrasts.Order().ElementAt(contrasts.Count / 2);
    }

    /// <summary>Whether the letters of one text change the picture where another is drawn over them, once that one is gone.</summary>
    private static bool ShowsThrough(GameWindow window, Text front, Text back, Area shared)
    {
        using var withBack = Drawn(window, [front]);
        using var withoutBack = Drawn(window, [front, back]);
        var (changed, count) = (0, 0);
        foreach (var (a, b) in Pixels(withBack, shared).Zip(Pixels(withoutBack, shared)))
        {
            changed += (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B)) / 3 * 255 > ShowingThrough ? 1 : 0;
            count++;
        }

        return count > 0 && changed >= count * ShareShowingThrough;
    }

    /// <summary>The picture drawn without some texts.</summary>
    private static SKBitmap Drawn(GameWindow window, List<Text> without)
    {
        var colours = without.Select(text => text.Label.Color).ToList();
        foreach (var text in without)
        {
            text.Label.Color = text.Label.Color.WithAlpha(0);
        }

        var path = Path.Combine(Path.GetTempPath(), $"quillo-gallery-{Environment.ProcessId}.png");
        try
        {
            window.Draw();
            window.SavePicture(path);
            return SKBitmap.Decode(path);
        }
        finally
        {
            foreach (var (text, colour) in without.Zip(colours))
            {
                text.Label.Color = colour;
            }

            File.Delete(path);
        }
    }

    /// <summary>The pixels of a picture of the whole screen within an area of the screen, every few of them.</summary>
    private static IEnumerable<Color> Pixels(SKBitmap picture, Area area)
    {
        var scale = (float)picture.Width / Screen.Width;
        var (left, right) = ((int)(area.Min.X * scale), (int)(area.Max.X * scale));
        var (top, bottom) = ((int)((Screen.Height - area.Max.Y) * scale), (int)((Screen.Height - area.Min.Y) * scale));
        for (var y = Math.Max(top, 0); y < Math.Min(bottom, picture.Height); y += Sampling)
        {
            for (var x = Math.Max(left, 0); x < Math.Min(right, picture.Width); x += Sampling)
            {
                var pixel = picture.GetPixel(x, y);
                yield return new Color(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);
            }
        }
    }

    private static Color Over(Color ground, Color paint) => Color.Lerp(ground, paint.WithAlpha(1), paint.A);

    /// <summary>The ratio of the lighter colour's luminance to the darker's, each with a little flare.</summary>
    private static float Ratio(Color a, Color b)
    {
        var (la, lb) = (Luminance(a), Luminance(b));
        return (MathF.Max(la, lb) + 0.05f) / (MathF.Min(la, lb) + 0.05f);
    }

    private static float Luminance(Color colour) =>
        0.2126f * Linear(colour.R) + 0.7152f * Linear(colour.G) + 0.0722f * Linear(colour.B);

    private static float Linear(float channel) =>
        channel <= 0.04045f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);

    private sealed record Text(Label Label, Canvas Canvas, float Alpha, Area Ink, string Words)
    {
        public bool IsCovered { get; init; }
    }
}
