using System.Collections.Concurrent;
using static System.FormattableString;

namespace Quillo.Assets;

/// <summary>The stretchable backgrounds. A shape must be at least twice its radius wide and high.</summary>
public static class Shapes
{
    /// <summary>How far a button's lip shows below its face.</summary>
    public const float Lip = 12;

    private const float Line = 6;

    private static readonly ConcurrentDictionary<(Color, float, float, float, bool), Sprite> made = [];

    public static Sprite Card => Outlined(Theme.Cream, radius: 48, lip: 14);

    /// <summary>A hollow in a card, for a list or a picture.</summary>
    public static Sprite Well => Flat(Theme.Sand, radius: 28);

    /// <summary>A row or cell that lies on a card or in a well.</summary>
    public static Sprite Tile => Outlined(Color.Hex(0xFFFCF2), radius: 28, lip: 8);

    /// <summary>The dark glass behind white text over the world, dark enough that no pad ghosts through it.</summary>
    public static Sprite Glass => Flat(Theme.Ink.WithAlpha(0.9f), radius: 30);

    /// <summary>The tip under a speech bubble.</summary>
    public static Sprite Tail { get; } = new("tail", () => Svg(64, 46,
        $"<path d='M2 0H62V14L32 40L2 14Z' fill='{Paint(Theme.Cream)}'/><path d='M3 15L32 41L61 15' fill='none' " +
        $"stroke='{Paint(Theme.Ink)}' stroke-width='{Line}' stroke-linejoin='round' stroke-linecap='round'/>"));

    /// <summary>A rounded rectangle of one colour. A white one can be tinted to any.</summary>
    public static Sprite Flat(Color fill, float radius = 24) => Make(fill, radius, line: 0, lip: 0, shines: false);

    /// <summary>A rounded rectangle with the dark outline, and a darker lip along its foot if asked for.</summary>
    public static Sprite Outlined(Color fill, float radius = 28, float lip = 0) => Make(fill, radius, Line, lip, shines: false);

    /// <summary>Like <see cref="Outlined"/>, with a gleam along its top.</summary>
    public static Sprite Glossy(Color fill, float radius = 28, float lip = Lip) => Make(fill, radius, Line, lip, shines: true);

    /// <summary>
    /// A band of a colour that fades out toward one side, rounded at the other like a <see cref="Flat"/> shape of that
    /// radius. It stretches along its rounded edge and keeps its size across.
    /// </summary>
    public static Sprite Fade(Color color, bool fromTop, float radius = 28) =>
        made.GetOrAdd((color, radius, -1f, fromTop ? 1f : 0f, false), _ =>
        {
            var (width, height) = (2 * radius + 8, 2 * radius + 8);
            var (solid, clear) = fromTop ? (0f, height) : (height, 0f);
            var body = Invariant($"<defs><linearGradient id='f' gradientUnits='userSpaceOnUse' x1='0' y1='{solid}' ")
                + Invariant($"x2='0' y2='{clear}'><stop offset='0' stop-color='{Paint(color)}' stop-opacity='{color.A}'/>")
                + Invariant($"<stop offset='1' stop-color='{Paint(color)}' stop-opacity='0'/></linearGradient></defs>")
                + Invariant($"<rect x='0' y='{(fromTop ? 0 : -height)}' width='{width}' height='{2 * height}' ")
                + Invariant($"rx='{radius}' fill='url(#f)'/>");
            var edge = radius + 2;
            return new Sprite("fade", () => Svg(width, height, body))
            {
                Border = fromTop ? new(edge, edge, edge, 0) : new(edge, 0, edge, edge),
            };
        });

    private static Sprite Make(Color fill, float radius, float line, float lip, bool shines) =>
        made.GetOrAdd((fill, radius, line, lip, shines), _ =>
        {
            var (width, height) = (2 * radius + 8, 2 * radius + lip + 8);
            var body = (line > 0 ? Rect(Theme.Ink, 0, 0) : "")
                + (lip > 0 ? Rect(Color.Lerp(fill, Color.Hex(0x4A2410), 0.3f), line, 0) : "")
                + (shines ? Rect(fill.Lighter(0.45f), line, lip) + Rect(fill, line, lip, top: 6) : Rect(fill, line, lip));
            return new Sprite("shape", () => Svg(width, height, body)) { Border = new(radius + 2, radius + 2, radius + 2, radius + lip + 2) };

            string Rect(Color color, float inset, float foot, float top = 0) =>
                Invariant($"<rect x='{inset}' y='{inset + top}' width='{width - 2 * inset}' rx='{radius - inset}' ") +
                Invariant($"height='{height - 2 * inset - foot - top}' fill='{Paint(color)}' opacity='{color.A}'/>");
        });

    private static string Svg(float width, float height, string body) =>
        Invariant($"<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {width} {height}'>{body}</svg>");

    private static string Paint(Color color) => $"#{(int)(color.R * 255):X2}{(int)(color.G * 255):X2}{(int)(color.B * 255):X2}";
}
