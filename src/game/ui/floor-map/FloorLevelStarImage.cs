using System.Globalization;

/// <summary>A star with a floor group's level on it, or a locked star before the first level-up.</summary>
public sealed class FloorLevelStarImage : Behaviour
{
    public required Label text;
    public required Sprite lockedStar;
    public required Sprite unlockedStar;
    public required Picture image;

    public void SetupUI(int level)
    {
        image.Sprite = level <= 0 ? lockedStar : unlockedStar;
        text.Text = level <= 0 ? "" : level.ToString(CultureInfo.InvariantCulture);
    }
}
