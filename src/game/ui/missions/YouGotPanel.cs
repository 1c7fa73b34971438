/// <summary>
/// The pop-up of a completionist reward: take it, or watch an ad first to have it twice. It closes only by one of
/// its two buttons.
/// </summary>
public sealed class YouGotPanel : APanel
{
    public required Animator animator;
    public required List<Label> descTexts;
    public required Picture iconImage;

    /// <summary>Plays a rewarded ad before the reward is taken.</summary>
    public required Button rewardButton;

    public required Button getButton;

    private Action? OnRewardButtonClicked;
    private Action? OnGetButtonClicked;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => 0.75f;

    protected override void OnCreate()
    {
        rewardButton.Clicked += ClickRewardButton;
        getButton.Clicked += ClickGetButton;
    }

    public void ShowUI(string text, Sprite? icon, Action onReward, Action onGet)
    {
        if (!TryShow())
        {
            return;
        }

        descTexts.ForEach(label => label.Text = text);
        iconImage.Sprite = icon;
        SetRewardButtonBeating(true);
        (OnRewardButtonClicked, OnGetButtonClicked) = (onReward, onGet);
    }

    public void HideUI()
    {
        if (TryHide())
        {
            SetRewardButtonBeating(false);
        }
    }

    /// <summary>Takes the pop-up away at once, with nothing paid, when its window closes under it.</summary>
    public void ResetUI()
    {
        HideUI();
        Deactivate();
    }

    public void ClickRewardButton()
    {
        if (!IsShowing)
        {
            return;
        }

        SetRewardButtonBeating(false);
        rewardButton.PlayClick();
        HideUI();
        OnRewardButtonClicked?.Invoke();
    }

    public void ClickGetButton()
    {
        if (!IsShowing)
        {
            return;
        }

        getButton.PlayClick();
        HideUI();
        OnGetButtonClicked?.Invoke();
    }

    private void SetRewardButtonBeating(bool isBeating) =>
        rewardButton.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Beating, isBeating);
}
