namespace Quillo.Engine;

/// <summary>A widget that draws something in its rectangle. An object has at most one.</summary>
public abstract class Graphic : Widget
{
    private Color fadeFrom = Color.White;
    private Color fadeTo = Color.White;
    private float fadeStart;
    private float fadeSeconds;

    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the graphic keeps the pointer from what lies behind it. Controls always do.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>A second colour that multiplies the first, set by <see cref="CrossFade"/>.</summary>
    public Color Tint => fadeSeconds > 0
        ? Color.Lerp(fadeFrom, fadeTo, Math.Clamp((Clock.UnscaledTime - fadeStart) / fadeSeconds, 0, 1))
        : fadeTo;

    /// <summary>Blends the tint to a colour, alpha included, over seconds of unscaled time.</summary>
    public void CrossFade(Color tint, float seconds) =>
        (fadeFrom, fadeTo, fadeStart, fadeSeconds) = (Tint, tint, Clock.UnscaledTime, seconds);

    private protected override void Attach(UiRect rect) => rect.Graphic = this;
}
