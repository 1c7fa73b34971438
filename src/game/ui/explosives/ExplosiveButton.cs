/// <summary>The HUD button that places TNT, or leads to more when there is none.</summary>
public sealed class ExplosiveButton : Behaviour
{
    public const string ClickExplode = "click_explode";
    public const string ClickZero = "click_zero";

    /// <summary>What a tap does.</summary>
    public enum ButtonMode
    {
        /// <summary>
        /// These numbers go to the animator as they are, through SetMode, so they must agree with
        /// the values its transitions test.
        /// </summary>
        Hidden = -1,
        Enabled = 0,
        Disabled = 1,
        Zero = 2,
    }

    public required Label countText;
    public required Button button;
    public required Animator animator;

    private Action? OnClicked;
    private Action? OnClickedWhenZero;

    public ButtonMode buttonMode { get; private set; }

    public void SetupUI(Action onClicked, Action onClickedWhenZero)
    {
        OnClicked = onClicked;
        OnClickedWhenZero = onClickedWhenZero;
    }

    public void UpdateUI(int explosiveCount)
    {
        countText.Text = $"{explosiveCount}";
        // Zero and below both lead to Zero mode. Only the positive branch turns the object on, so
        // a button hidden by HideUI stays hidden when the count is 0. Either branch replaces a
        // Disabled mode.
        if (explosiveCount > 0)
        {
            ShowUI();
        }
        else
        {
            ZeroExplosiveUI();
        }
    }

    public void ShowUI()
    {
        SceneObject.SetActive(true);
        SetMode(ButtonMode.Enabled);
    }

    public void ZeroExplosiveUI() => SetMode(ButtonMode.Zero);

    public void DisableUI() => SetMode(ButtonMode.Disabled);

    /// <summary>
    /// Leaves buttonMode as it was. ShowUI turns the object on again and, through SetMode, makes
    /// the button usable.
    /// </summary>
    public void HideUI()
    {
        SceneObject.SetActive(false);
        button.Interactable = false;
    }

    protected override void OnCreate() => button.Clicked += Click;

    private void SetMode(ButtonMode mode)
    {
        buttonMode = mode;
        animator.SetInteger(UIAnimation.Mode, (int)mode);
        // Zero stays tappable on purpose, since that tap is what leads to more TNT.
        button.Interactable = mode != ButtonMode.Disabled;
    }

    private void Click()
    {
        // The mode chooses the callback, and only Enabled and Zero have one; in another mode a tap
        // does nothing.
        switch (buttonMode)
        {
            case ButtonMode.Enabled:
                animator.Play(ClickExplode);
                OnClicked?.Invoke();
                break;
            case ButtonMode.Zero:
                animator.Play(ClickZero);
                OnClickedWhenZero?.Invoke();
                break;
        }
    }
}
