/// <summary>The canvas of the markers of far places.</summary>
public sealed class LocationUIComponent : Component
{
    /// <summary>The rate at which a pin turns toward its place, per second.</summary>
    public const float ICON_ROTATE_SPEED = 5;

    /// <summary>Degrees added to a pin's angle, whose point is at its foot.</summary>
    public const float ICON_ROTATE_OFFSET = 90;

    /// <summary>Metres within which a marker hides, unless its place says otherwise.</summary>
    public const int ICON_CLOSE_DISTANCE = 10;

    public const string DISTANCE_PREFIX = "<size=42>m";

    /// <summary>The margin kept free at the top of the screen, in logical pixels.</summary>
    public float paddingTop = 135;

    /// <summary>The margin kept free at the foot of the screen, in logical pixels.</summary>
    public float paddingBottom = 35;

    public required Template<EntityComponent> locationIconPrefab;

    /// <summary>The margins in screen pixels.</summary>
    public float calibratedPaddingTop;

    public float calibratedPaddingBottom;

    /// <summary>One marker for each place, in the order in which they were made.</summary>
    public List<LocationIconProperties> locationProperties = [];

    public Entity? player;

    /// <summary>The margins are kept as they are, for the logical screen is the same on every window.</summary>
    public void Reset()
    {
        calibratedPaddingTop = paddingTop;
        calibratedPaddingBottom = paddingBottom;
        locationProperties = [];
        var children = owner.transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            children[i].Destroy();
        }

        player = null;
    }

    /// <summary>A place and its marker.</summary>
    public sealed record LocationIconProperties(LocationComponent location, LocationIconComponent icon);
}
