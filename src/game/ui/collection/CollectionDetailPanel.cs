/// <summary>One item of the book up close: what its buff does now and at the next level, and the upgrade.</summary>
public sealed class CollectionDetailPanel : APanel
{
    /// <summary>A trigger of the panel: the item has gone up a level.</summary>
    public const string Upgrade = "tri_upgrade";

    /// <summary>Seen through a button that cannot be used.</summary>
    private const float DisabledAlpha = 0.5f;

    public required Animator animator;
    public required Label titleText;
    public required Label descText;
    public required Label valueBeforeText;
    public required Label valueAfterText;
    public required CollectionItemButton collectionItemButton;
    public required Button upgradeButton;
    public required UiGroup upgradeButtonCG;
    /// <summary>
    /// Handlers are attached once, in OnCreate, so a button put in this list after that gets no
    /// close handler.
    /// </summary>
    public List<Button> closeButtons = [];

    private Action? OnCloseButtonClicked;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ShortHideDelay;

    public void ShowUI(CollectionCanvas.CollectionUIData data, Action onUpgrade, Action? onCloseButtonClicked)
    {
        // When TryShow refuses, nothing below runs, so the content and the close callback of the
        // earlier call stay in place. UpdateUI has no such guard and can refresh the panel at any
        // time.
        if (!TryShow())
        {
            return;
        }

        UpdateUI(data, onUpgrade);
        OnCloseButtonClicked = onCloseButtonClicked;
    }

    public void UpdateUI(CollectionCanvas.CollectionUIData data, Action onUpgrade)
    {
        titleText.Text = data.DisplayName;
        collectionItemButton.ShowUI(data, onClicked: null);
        descText.Text = data.Desc;
        valueBeforeText.Text = data.Display(data.ValueBefore);
        valueAfterText.Text = data.Display(data.ValueAfter);
        // The old listener goes first on each refresh. An item that cannot be upgraded therefore
        // leaves the button with no listener at all, and the lowered alpha is only the look of it.
        // Without this step the upgrade of the item shown before could still fire.
        upgradeButton.ClearListeners();
        upgradeButtonCG.Alpha = data.IsUpgradable ? 1 : DisabledAlpha;
        upgradeButton.SceneObject.Get<Animator>()?.SetBool(UIAnimation.Beating, data.IsUpgradable);
        if (data.IsUpgradable)
        {
            upgradeButton.SetListener(() =>
            {
                animator.SetTrigger(Upgrade);
                onUpgrade();
            });
        }
    }

    public void HideUI() => TryHide();

    public void ClickCloseButton()
    {
        // One handler serves the whole list and is not told which button was tapped, so each of
        // them plays its click. The callback then runs before HideUI; a direct call to HideUI
        // skips it.
        closeButtons.ForEach(button => button.PlayClick());
        OnCloseButtonClicked?.Invoke();
        HideUI();
    }

    protected override void OnCreate() => closeButtons.ForEach(button => button.Clicked += ClickCloseButton);
}
