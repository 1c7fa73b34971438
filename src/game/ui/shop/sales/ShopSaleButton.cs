/// <summary>The HUD button of a running sale. It counts the sale down and goes when it is over.</summary>
public sealed class ShopSaleButton : Behaviour
{
    public required Picture iconImage;
    public required Label timerText;
    public required Button button;

    private Action? OnClicked;
    private Func<string?>? GetTimer;
    private Routine? timer;

    /// <param name="onPlaySE">Not played here: the panel that the button opens has its own sound.</param>
    public void SetupUI(
        Sprite? icon, Func<string?> getTimer, Action onClicked, bool isShowPanel, Action? onPlaySE, Action? onShowPanelSE)
    {
        iconImage.Sprite = icon;
        GetTimer = getTimer;
        OnClicked = onClicked;
        timer = this.RestartCoroutine(UpdateTimer(), timer);
        if (!isShowPanel)
        {
            return;
        }

        Click();
        onShowPanelSE?.Invoke();
    }

    public void Click() => OnClicked?.Invoke();

    public void HideAndDestroyUI()
    {
        timer?.Stop();
        SceneObject.Destroy();
    }

    protected override void OnCreate() => button.Clicked += Click;

    private IEnumerator UpdateTimer()
    {
        while (GetTimer?.Invoke() is { Length: > 0 } timeLeft)
        {
            timerText.Text = timeLeft;
            yield return null;
        }

        HideAndDestroyUI();
    }
}
