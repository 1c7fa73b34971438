namespace Quillo.Engine;

/// <summary>Draws a sprite, multiplied by its colour, whole or partly filled.</summary>
public sealed class Picture : Graphic
{
    private float fillAmount = 1;

    /// <summary>What is drawn; without one, nothing is. <see cref="Solid"/> gives a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>A plain white rectangle of any size.</summary>
    public static Sprite Solid { get; } = new("solid", () =>
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"><path d="M0 0h8v8H0z" fill="#fff"/></svg>""")
    {
        Border = default(Insets),
    };

    public FillDirection Fill { get; set; }

    /// <summary>How much of the picture shows, kept between 0 and 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }
}
