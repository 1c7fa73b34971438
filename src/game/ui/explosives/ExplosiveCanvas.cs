/// <summary>The TNT button and the panel that sells more TNT.</summary>
public sealed class ExplosiveCanvas : Behaviour
{
    public required ExplosiveButton explosiveButton;
    public required AddExplosivePanel addExplosivePanel;

    private Action? OnAddExplosivePanelPreShown;

    public void SetupUI(
        int explosiveCost,
        Action onExplosiveButtonClicked,
        Action onAddExplosivePanelPreShown,
        Func<bool> getCanBuyExplosive,
        Func<int> getExplosiveCount,
        Action onClickAddExplosiveButton,
        Action<Action> onClickRewardExplosiveButton,
        Action onPlaySE,
        Action onAddExplosivePanelHidden)
    {
        OnAddExplosivePanelPreShown = onAddExplosivePanelPreShown;
        // A tap at zero goes straight to this canvas's own method, so the panel opens without the
        // caller of SetupUI having to handle it. Only the tap that places TNT is passed out.
        explosiveButton.SetupUI(onExplosiveButtonClicked, onClickedWhenZero: ShowAddExplosivePanel);
        addExplosivePanel.SetupUI(
            explosiveCost,
            getCanBuyExplosive,
            getExplosiveCount,
            onClickAddExplosiveButton,
            onClickRewardExplosiveButton,
            onPlaySE,
            onAddExplosivePanelHidden);
    }

    public void ShowUI(int count)
    {
        SceneObject.SetActive(true);
        UpdateUI(count);
    }

    public void UpdateUI(int explosiveCount) => explosiveButton.UpdateUI(explosiveCount);

    /// <summary>
    /// Turns off this object without calling the panel's HideUI, which is where its hidden callback
    /// is raised. Use HideAddExplosivePanel when that callback is needed.
    /// </summary>
    public void HideUI() => SceneObject.SetActive(false);

    /// <summary>
    /// Sets Enabled without looking at the count; UpdateUI is the call that picks between Enabled
    /// and Zero.
    /// </summary>
    public void ShowExplosiveButton() => explosiveButton.ShowUI();

    public void DisableExplosiveButton() => explosiveButton.DisableUI();

    public void ZeroExplosiveButton() => explosiveButton.ZeroExplosiveUI();

    public void ShowAddExplosivePanel()
    {
        // Runs before the panel tries to show, and so also when the panel then refuses because
        // TryShow returns false.
        OnAddExplosivePanelPreShown?.Invoke();
        addExplosivePanel.ShowUI();
    }

    public void HideAddExplosivePanel() => addExplosivePanel.HideUI();
}
