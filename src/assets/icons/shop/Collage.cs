using System.Xml.Linq;

namespace Quillo.Assets;

/// <summary>Makes one picture out of other icons, so that goods look in the shop just as they do in play.</summary>
internal static class Collage
{
    private const float Side = 128;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    /// <param name="pieces">From back to front. They are asked for only when the picture is first drawn.</param>
    public static Sprite Of(string name, Func<IEnumerable<Piece>> pieces) => new(name, () =>
        new XElement(Svg + "svg", new XAttribute("viewBox", $"0 0 {Side} {Side}"), pieces().Select(Place)).ToString());

    /// <summary>The icon with its middle at a point of the picture, y down, turned clockwise in degrees.</summary>
    public static Piece At(this Sprite icon, float x, float y, float size, float turn = 0) => new(icon, x, y, size, turn);

    /// <summary>The icon as large as the picture.</summary>
    public static Piece Whole(this Sprite icon) => icon.At(Side / 2, Side / 2, Side);

    private static XElement Place(Piece piece)
    {
        var (icon, x, y, size, turn) = piece;
        var drawing = XElement.Parse(icon.Svg);
        var (scale, middle) = (size / icon.Size.X, icon.Size / 2);
        var transform = FormattableString.Invariant(
            $"translate({x} {y}) rotate({turn}) scale({scale}) translate({-middle.X} {-middle.Y})");
        var styles = drawing.Attributes().Where(style => !style.IsNamespaceDeclaration && style.Name != "viewBox");
        return new XElement(Svg + "g", new XAttribute("transform", transform), styles, drawing.Elements());
    }

    /// <summary>An icon's place in a collage.</summary>
    public sealed record Piece(Sprite Icon, float X, float Y, float Size, float Turn);
}
