using System.Runtime.InteropServices;

namespace Quillo.Engine;

/// <summary>Draws text, shrunk if need be so that it never leaves its rectangle.</summary>
public sealed class Label : Graphic
{
    private readonly TextFlow flow = new();
    private string text = "";
    private float fontSize = 40;
    private (Area Area, Vector2 Alignment, bool Wraps)? arranged;
    private bool isAttached;

    /// <summary>The text as it was set, tags included.</summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => text;
        set
        {
            if (text != (value ??= ""))
            {
                text = value;
                Refit();
            }
        }
    }

    /// <summary>The size of the letters, unless they have to shrink.</summary>
    public float FontSize
    {
        get => fontSize;
        set
        {
            fontSize = value;
            Refit();
        }
    }

    /// <summary>Where the text sits in the rectangle: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>Whether lines also break at blanks, and not only at line feeds.</summary>
    public bool Wraps { get; set; }

    /// <summary>Whether the size and bold tags are read; turn it off for text from outside the game.</summary>
    public bool ReadsTags { get; set; } = true;

    /// <summary>The colour of the outline around the letters, if they have one.</summary>
    public Color? Outline { get; set; }

    /// <summary>When set, the rectangle is kept as large as the text, but no wider than this.</summary>
    public float? FitsUpTo
    {
        get;
        set
        {
            field = value;
            Refit();
        }
    }

    /// <summary>The characters, placed in the rectangle's space.</summary>
    public ReadOnlySpan<Glyph> Glyphs
    {
        get
        {
            Arrange();
            return CollectionsMarshal.AsSpan(flow.Glyphs);
        }
    }

    /// <summary>The font size that is left after shrinking to fit.</summary>
    public float ShownSize
    {
        get
        {
            Arrange();
            return fontSize * flow.Scale;
        }
    }

    private protected override void Attach(UiRect rect)
    {
        base.Attach(rect);
        isAttached = true;
        Refit();
    }

    private void Refit()
    {
        arranged = null;
        if (isAttached && FitsUpTo is { } widest)
        {
            Markup.Parse(text, fontSize, ReadsTags, flow.Glyphs);
            var block = flow.Measure(Wraps ? widest : float.MaxValue);
            Rect.Size = new Vector2(MathF.Min(MathF.Ceiling(block.X), widest), MathF.Max(block.Y, fontSize));
        }
    }

    private void Arrange()
    {
        var wanted = (Rect.Area, Alignment, Wraps);
        if (arranged != wanted)
        {
            arranged = wanted;
            Markup.Parse(text, fontSize, ReadsTags, flow.Glyphs);
            flow.Arrange(wanted.Area, Alignment, Wraps);
        }
    }
}
