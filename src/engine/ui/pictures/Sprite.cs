using System.Globalization;
using System.Xml.Linq;

namespace Quillo.Engine;

/// <summary>A vector picture, which the window turns into pixels at whatever size it is shown.</summary>
/// <param name="name">What the picture is called in messages.</param>
/// <param name="readSvg">Gives the SVG text, whose root has a view box. It is called when first needed.</param>
public sealed class Sprite(string name, Func<string> readSvg)
{
    private readonly Lazy<string> svg = new(readSvg);
    private Vector2? size;

    public string Name => name;

    public string Svg => svg.Value;

    /// <summary>The size of the view box.</summary>
    public Vector2 Size => size ??= ReadViewBox();

    /// <summary>
    /// For a frame that stretches, the margins that keep their size while the middle takes up the rest. A sprite
    /// without them keeps its proportions.
    /// </summary>
    public Insets? Border { get; init; }

    public override string ToString() => name;

    private Vector2 ReadViewBox()
    {
        if (XElement.Parse(Svg).Attribute("viewBox")?.Value.Split(' ') is not [_, _, var width, var height])
        {
            throw new FormatException($"The sprite {name} has no view box.");
        }

        var culture = CultureInfo.InvariantCulture;
        return new Vector2(float.Parse(width, culture), float.Parse(height, culture));
    }
}
