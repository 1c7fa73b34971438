/// <summary>The view of the stone bag.</summary>
public sealed class StoneListUIComponent : Component
{
    public required StoneListCanvas canvas;

    /// <summary>Shown beside the price of every kind that is not sold for coins.</summary>
    public required Sprite coalIcon;
}
