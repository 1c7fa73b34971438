/// <summary>A place of interest on the floor, which gets a marker on the HUD.</summary>
public sealed class LocationComponent : Component
{
    /// <summary>Whether the place gets its marker at set-up.</summary>
    public bool isInitialShow = true;

    public required LocationID id;

    /// <summary>When above 0, the distance in metres within which the marker hides, in place of the usual one.</summary>
    public int overrideIconCloseDistance = -1;

    /// <summary>The exact point to mark, when that is not the entity's own position.</summary>
    public SceneObject? locationPos;

    public Vector3 Pos => (locationPos ?? owner.transform).Position;

    /// <summary>The identity and look of a place. Places are matched by this very object.</summary>
    public sealed class LocationID
    {
        public string DisplayName { get; init; } = "";

        /// <summary>The tint of the marker's arrow and dot.</summary>
        public Color Color { get; init; } = new(0.65f, 1, 0.48f, 1);

        public Color IconBGColor { get; init; } = new(0.83f, 1, 0.75f, 1);

        public Sprite? Icon { get; init; }
    }
}
