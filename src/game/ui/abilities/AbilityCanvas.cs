/// <summary>
/// The ability button of the HUD with its red badge, and the window that it opens. The window comes to the front
/// while it is open, and rebuilds the ladder after each purchase.
/// </summary>
public sealed class AbilityCanvas : Behaviour
{
    public required Button abilityButton;
    public required SceneObject redBadge;
    public required AbilityAndSkinPanel abilityAndSkinPanel;
    public required AbilityPanel abilityPanel;
    public required SkinPanel skinPanel;

    private Canvas? canvas;
    private bool isShowingAbilityAndSkinPanel;
    /// <summary>
    /// Null until SetupUI; the uses below allow for that, so without it the window can still open,
    /// with level 0 and empty lists.
    /// </summary>
    private Callbacks? callbacks;

    public void SetupUI(Callbacks callbacks) => this.callbacks = callbacks;

    public void ShowAblityButton() => abilityButton.SceneObject.SetActive(true);

    public void HideAblityButton() => abilityButton.SceneObject.SetActive(false);

    public void ShowRedBadge() => redBadge.SetActive(true);

    public void HideRedBadge() => redBadge.SetActive(false);

    public void ClickAbilityButton()
    {
        // Runs on each click, even when the window is already open and the call below returns at
        // once.
        callbacks?.OnAbilityButtonClicked();
        ShowAbilityAndSkinPanel();
    }

    public void ShowAbilityAndSkinPanel()
    {
        if (isShowingAbilityAndSkinPanel)
        {
            return;
        }

        // Set before ShowUI, which calls back into this class before it returns; from here until
        // the hide, another show does nothing.
        isShowingAbilityAndSkinPanel = true;
        canvas?.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        // The panel selects its ability tab inside this call, which runs ShowAbilityPanel and so
        // fills the ladder. Its close buttons come back through HideAbilityAndSkinPanel.
        abilityAndSkinPanel.ShowUI(ShowAbilityPanel, ShowSkinPanel, HideAbilityAndSkinPanel, callbacks?.OnPlaySE_Click);
    }

    public void HideAbilityAndSkinPanel()
    {
        if (!isShowingAbilityAndSkinPanel)
        {
            return;
        }

        isShowingAbilityAndSkinPanel = false;
        abilityAndSkinPanel.HideUI();
        // Both tabs are told to hide, since the flag does not record which one was on show.
        abilityPanel.HideUI();
        skinPanel.HideUI();
        // The badge is decided anew at each close: it goes when the callback allows it or when
        // there are no callbacks, and otherwise it is shown, even if it was hidden before.
        if (callbacks is null || callbacks.CanHideRedBadge())
        {
            HideRedBadge();
        }
        else
        {
            ShowRedBadge();
        }

        canvas?.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        // Comes last, so the listener finds the flag cleared, the panels told to hide and the
        // sorting order set back.
        callbacks?.OnAbilityAndSkinPanelHidden();
    }

    public void ShowAbilityPanel()
    {
        skinPanel.HideUI();
        abilityPanel.ShowUI(GetAbilityPanelUIData(), BuyAndRebuild, () => callbacks?.OnPlaySE_Click());
    }

    public void HideAbilityPanel() => abilityPanel.HideUI();

    public void ShowSkinPanel()
    {
        abilityPanel.HideUI();
        skinPanel.ShowUI();
    }

    public void HideSkinPanel() => skinPanel.HideUI();

    public AbilityPanel.AbilityPanelUIData GetAbilityPanelUIData() => new(
        callbacks?.GetCurrentLevel() ?? 0,
        callbacks?.GetAbilityItemUIDatas() ?? [],
        callbacks?.GetAbilityLockSeparatorUIDatas() ?? []);

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>();
        abilityButton.Clicked += ClickAbilityButton;
        abilityAndSkinPanel.SceneObject.SetActive(false);
        abilityPanel.SceneObject.SetActive(false);
        skinPanel.SceneObject.SetActive(false);
    }

    private void BuyAndRebuild(string abilityId)
    {
        // The callback has to finish its change before it returns, because the next line reads the
        // level and both lists again at once. That rebuild runs whether or not the purchase went
        // through.
        callbacks?.OnAblityPanel_UpgradeButtonClicked(abilityId);
        abilityPanel.UpdateUI(GetAbilityPanelUIData());
    }

    /// <summary>What the canvas asks of its system, and how it reports to it.</summary>
    public sealed record Callbacks(
        Action OnAbilityButtonClicked,
        Func<int> GetCurrentLevel,
        Func<List<AbilityPanel.AbilityItemUIData>> GetAbilityItemUIDatas,
        Func<List<AbilityPanel.AbilityLockSeparatorUIData>> GetAbilityLockSeparatorUIDatas,
        Action<string> OnAblityPanel_UpgradeButtonClicked,
        Func<bool> CanHideRedBadge,
        Action OnAbilityAndSkinPanelHidden,
        Action OnPlaySE_Click);
}
