/// <summary>The reveal of a kind of stone. It has no showing flag: a second kind replaces the one on show.</summary>
public sealed class NewStonePanel : Behaviour, IAnimationEventReceiver
{
    private const float HideDelay = 1;

    public required Animator animator;
    public required Picture icon;
    public required Label coinPriceText;
    public required Picture coinIconImage;
    public required Button okButton;

    private Action? OnClickedOkButton;
    private Action? OnPlaySENewStone;
    private Routine? deactivation;

    /// <summary>
    /// Adds to the handlers instead of replacing them, so this is to be called once; a second call
    /// would make one click report twice.
    /// </summary>
    public void SetupUI(Action onClickedOkButton, Action onPlaySENewStone)
    {
        OnClickedOkButton += onClickedOkButton;
        OnPlaySENewStone += onPlaySENewStone;
    }

    public void ShowUI(Sprite? iconSprite, int coinPrice, Sprite? priceIcon)
    {
        SceneObject.SetActive(true);
        // An earlier hide may still be waiting to switch the object off; left running, it would
        // close this new reveal within a second.
        deactivation?.Stop();
        animator.SetBool(UIAnimation.Show, true);
        icon.Sprite = iconSprite;
        coinIconImage.Sprite = priceIcon;
        coinPriceText.Text = ViewBaseCalculator.TranslateShortAmount(coinPrice);
    }

    /// <summary>
    /// The object stays active for HideDelay seconds, so that the closing animation can play before
    /// it disappears.
    /// </summary>
    public void HideUI()
    {
        animator.SetBool(UIAnimation.Show, false);
        deactivation = this.RestartCoroutine(
            CoroutineUtility.Delay(HideDelay, () => SceneObject.SetActive(false)), deactivation);
    }

    public void PlaySE() => OnPlaySENewStone?.Invoke();

    public void OnAnimationEvent(string name, string text)
    {
        // The event name in the animation must match the method name PlaySE, so renaming the
        // method alone silences the sound.
        if (name == nameof(PlaySE))
        {
            PlaySE();
        }
    }

    protected override void OnCreate() => okButton.Clicked += ClickOkButton;

    private void ClickOkButton()
    {
        OnClickedOkButton?.Invoke();
        okButton.PlayClick();
    }
}
