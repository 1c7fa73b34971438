namespace Quillo.Engine;

/// <summary>The tint of each state of a button.</summary>
public sealed record ButtonColors
{
    public Color Normal { get; init; } = Color.White;

    public Color Highlighted { get; init; } = Color.White;

    public Color Pressed { get; init; } = new(0.85f, 0.85f, 0.85f, 1);

    public Color Selected { get; init; } = Color.White;

    public Color Disabled { get; init; } = new(0.8f, 0.8f, 0.8f, 0.5f);

    /// <summary>A factor on every channel of every tint.</summary>
    public float Multiplier { get; init; } = 1;

    /// <summary>The seconds that a change of tint takes.</summary>
    public float FadeDuration { get; init; } = 0.1f;

    /// <summary>The tint of a state with the multiplier applied; black for a value that is no state.</summary>
    public Color TintOf(ButtonState state)
    {
        var tint = state switch
        {
            ButtonState.Normal => Normal,
            ButtonState.Highlighted => Highlighted,
            ButtonState.Pressed => Pressed,
            ButtonState.Selected => Selected,
            ButtonState.Disabled => Disabled,
            _ => Color.Black,
        };
        return tint * new Color(Multiplier, Multiplier, Multiplier, Multiplier);
    }
}
