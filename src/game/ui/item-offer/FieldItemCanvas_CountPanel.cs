/// <summary>The part of an offer that shows an amount.</summary>
public sealed class FieldItemCanvas_CountPanel : Behaviour
{
    public required Picture iconImage;
    public required Label countText;

    public void Set(Sprite? sprite, int count)
    {
        iconImage.Sprite = sprite;
        countText.Text = "+" + ViewBaseCalculator.TranslateShortAmount(count);
    }
}
