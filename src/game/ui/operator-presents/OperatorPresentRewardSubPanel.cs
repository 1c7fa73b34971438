/// <summary>One kind of item in the presents window, with how many of it come.</summary>
public sealed class OperatorPresentRewardSubPanel : Behaviour
{
    public required Label countText;
    public required Picture iconImage;

    public void SetData(Sprite? icon, int count)
    {
        countText.Text = count.ToString();
        iconImage.Sprite = icon;
    }
}
