/*
 * Fills one reward entry with its icon, which may be null, and its amount written in
 * culture-independent digits.
 */
using System.Globalization;

/// <summary>One reward of a floor group's level-up.</summary>
public sealed class FloorLevelUpRewardPanel : Behaviour
{
    public required Picture iconImage;
    public required Label countText;

    public void SetupUI(Sprite? icon, int count)
    {
        iconImage.Sprite = icon;
        countText.Text = count.ToString(CultureInfo.InvariantCulture);
    }
}
