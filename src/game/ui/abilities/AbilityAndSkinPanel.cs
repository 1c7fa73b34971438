/// <summary>The ability window: a title, the two tabs and the close buttons. It always opens on the ability tab.</summary>
public sealed class AbilityAndSkinPanel : APanel
{
    public const string AbilityTitle = "ABILITY";
    public const string SkinTitle = "SKIN";

    public required Animator animator;
    public required Button abilityTabButton;
    public required Button skinTabButton;

    /// <summary>Each shows the title of the tab on show.</summary>
    public List<Label> titleTexts = [];

    /// <summary>Each closes the window.</summary>
    public List<Button> closeButtonList = [];

    /// <summary>
    /// These callbacks stay null until ShowUI first succeeds and keep their last values after the
    /// window hides; a click that finds one null skips it.
    /// </summary>
    private Action? OnAbilityTabButtonClicked;
    private Action? OnSkinTabButtonClicked;
    private Action? OnCloseButtonClicked;
    private Action? OnPlaySE_Click;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ShortHideDelay;

    public void ShowUI(Action onAbilityTab, Action onSkinTab, Action onClose, Action? onPlaySEClick)
    {
        // When TryShow refuses, the callbacks of the earlier opening stay in place and no tab is
        // selected.
        if (!TryShow())
        {
            return;
        }

        (OnAbilityTabButtonClicked, OnSkinTabButtonClicked) = (onAbilityTab, onSkinTab);
        (OnCloseButtonClicked, OnPlaySE_Click) = (onClose, onPlaySEClick);
        // Opening reuses the click path, so it also plays the tab's click and the sound, sets the
        // titles and runs onAbilityTab before ShowUI returns. The callbacks must therefore be
        // stored first.
        ClickAbilityTabButton();
    }

    public void HideUI() => TryHide();

    public void ClickAbilityTabButton() => ClickTab(abilityTabButton, AbilityTitle, OnAbilityTabButtonClicked);

    public void ClickSkinTabButton() => ClickTab(skinTabButton, SkinTitle, OnSkinTabButtonClicked);

    public void ClickCloseButton(Button pressed)
    {
        pressed.PlayClick();
        // The hide comes before the callback; AbilityCanvas passes one that calls HideUI again, so
        // TryHide runs twice for one press.
        HideUI();
        OnPlaySE_Click?.Invoke();
        OnCloseButtonClicked?.Invoke();
    }

    protected override void OnCreate()
    {
        abilityTabButton.Clicked += ClickAbilityTabButton;
        skinTabButton.Clicked += ClickSkinTabButton;
        foreach (var button in closeButtonList)
        {
            // The loop variable is new in each pass, so every handler hands on the button it was
            // added to.
            button.Clicked += () => ClickCloseButton(button);
        }
    }

    private void ClickTab(Button tab, string title, Action? onClicked)
    {
        tab.PlayClick();
        OnPlaySE_Click?.Invoke();
        titleTexts.ForEach(text => text.Text = title);
        onClicked?.Invoke();
    }
}
