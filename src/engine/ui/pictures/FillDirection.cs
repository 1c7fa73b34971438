namespace Quillo.Engine;

/// <summary>The way in which a picture appears as its fill amount grows.</summary>
public enum FillDirection
{
    Right,
    Left,
    Up,
    Down,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}
