/// <summary>One row of the open bag.</summary>
public sealed class StoneListItemPanel : Behaviour
{
    public required Picture icon;
    public required Label priceText;
    public required Label countText;
    public required ClipMask iconMask;
    public required Picture priceIconImage;

    public void ShowUI(Sprite? iconSprite, int coinPrice, int count, Sprite? priceIcon)
    {
        icon.Sprite = iconSprite;
        priceIconImage.Sprite = priceIcon;
        priceText.Text = ViewBaseCalculator.TranslateShortAmount(coinPrice);
        countText.Text = $"x{count}";
        // Without a price the label and the mask go off, and nothing here turns them on again, so
        // a row must not be reused for a priced kind; StoneListPanel makes new rows at each
        // opening.
        if (coinPrice <= 0)
        {
            iconMask.Enabled = false;
            priceText.SceneObject.SetActive(false);
        }
    }
}
