/// <summary>The pop-up that shows what an offer of the shop has given.</summary>
public sealed class ShopYouGotPanel : APanel
{
    public required Picture iconImage;
    public List<Label> descTexts = [];
    public required Button okButton;
    public required Animator animator;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ShortHideDelay;

    public void ShowUI(Sprite? icon, string text)
    {
        // When the panel can't be shown, the icon and text of the earlier reward stay untouched.
        if (!TryShow())
        {
            return;
        }

        // A null icon is passed on as it is; the daily cards send one when they have no reward
        // item.
        iconImage.Sprite = icon;
        descTexts.Write(text);
    }

    public void HideUI() => TryHide();

    protected override void OnCreate() => okButton.Clicked += ClickOkButton;

    private void ClickOkButton()
    {
        okButton.PlayClick();
        HideUI();
    }
}
