namespace Quillo.Engine;

/// <summary>
/// The widths of the letters, which is all that laying text out needs. This base estimates them, for runs without
/// a window; the window puts the real typeface in its place.
/// </summary>
public class Typeface
{
    /// <summary>The distance from one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.2f;

    /// <summary>The height of a capital letter, in font sizes.</summary>
    public const float CapHeight = 0.73f;

    public static Typeface Current { get; set; } = new();

    /// <summary>How far a character moves the pen, in font sizes.</summary>
    public virtual float Advance(char character, bool isBold) => character switch
    {
        ' ' or '.' or ',' or ':' or '!' or '\'' or 'i' or 'l' or 'I' => 0.3f,
        'm' or 'w' or 'M' or 'W' => 0.9f,
        _ => char.IsLower(character) ? 0.58f : 0.68f,
    };
}
