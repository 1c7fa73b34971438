namespace Quillo.Engine;

/// <summary>One character of a label, with its font size and the start of its baseline in the label's space.</summary>
public record struct Glyph(char Character, float Size, bool IsBold, Vector2 Position = default)
{
    public readonly float Advance => Typeface.Current.Advance(Character, IsBold) * Size;
}
