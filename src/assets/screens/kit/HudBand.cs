namespace Quillo.Assets;

/// <summary>The part of the HUD's frame that a slot's widget belongs to.</summary>
public enum HudBand
{
    /// <summary>The counters and the quest across the top.</summary>
    Top,

    /// <summary>The drill bar down the left side.</summary>
    Left,

    /// <summary>The feature buttons and the sales down the right side.</summary>
    Right,

    /// <summary>The thumb's buttons and the banner along the foot.</summary>
    Foot,

    /// <summary>The drill's depth over the drill bar, which stands out of the left column into the world.</summary>
    Depth,

    /// <summary>The timer chips, which stand out of the top rows into the world.</summary>
    Chips,

    /// <summary>The button that calls the miners, which stands out of the foot rows by the right column.</summary>
    Call,
}
