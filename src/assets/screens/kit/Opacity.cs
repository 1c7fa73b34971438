namespace Quillo.Assets;

/// <summary>How opaque a thing drawn on the screen must be to count as there, for what keeps clear of it and what checks the screen.</summary>
public static class Opacity
{
    /// <summary>Below this, what lies under a thing on screen shows through it as if it were not there.</summary>
    public const float Seen = 0.1f;
}
