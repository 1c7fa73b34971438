/// <summary>The marker of one place on the HUD: its icon, the pin that points at the place, and the distance.</summary>
public sealed class LocationIconComponent : Component
{
    /// <summary>A bool of the marker's animator: the place is off the screen, so the marker is small.</summary>
    public const string Minimized = "boo_minimized";

    public required UiRect rt;
    public required Animator animator;
    public required Picture icon;
    public required Picture iconBG;

    /// <summary>The pin, whose point turns toward a place off the screen.</summary>
    public required Picture gpsIcon;

    public required Picture dot;
    public required Label distanceText;

    /// <summary>Whether the marker stays hidden whatever the distance, until it is shown by force.</summary>
    public bool isForcedToHide;

    /// <summary>The distance that <see cref="distanceText"/> shows, in whole metres; none before the first frame.</summary>
    public int? shownMetres;

    /// <summary>In screen pixels.</summary>
    public Vector2 Size => rt.Size;

    public void Reset() => (isForcedToHide, shownMetres) = (false, null);
}
