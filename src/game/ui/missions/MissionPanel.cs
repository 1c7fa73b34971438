/*
 * Runs the window from opening to deactivation. ShowUI stores the callbacks, fills the daily tab
 * and starts the countdown; a tab click records the new mode and refills titles, bar and rows
 * through SwitchTabTo. The mode is shared with the countdown, which reads it at each refresh.
 * HideUI pays the waiting grants and stops the claim effects, while rows and countdown last until
 * Deactivate.
 */
using static MissionCanvas;

/// <summary>
/// The missions window: DAILY, WEEKLY and ACHIEVEMENT tabs, each with its countdown to the next draw, its
/// completionist bar and its rows. It asks for a tab's data each time the tab is shown.
/// </summary>
public sealed partial class MissionPanel : APanel
{
    public const string DAILY = "DAILY";
    public const string WEEKLY = "WEEKLY";
    public const string ACHIEVEMENT = "ACHIEVEMENT";

    /// <summary>An integer of the panel's animator: the tab shown.</summary>
    public const string TabBackground = "int_bg";

    /// <summary>A state of the panel's animator: the content changes to another tab.</summary>
    public const string SwitchTabState = "switchTab";

    private const float CountdownInterval = 1;

    public required Animator animator;
    public required List<Label> titleTexts;
    public required List<Button> closeButtons;

    /// <summary>The countdown; its parent comes and goes with it.</summary>
    public required Label resetTimeText;

    public required MissionCompletionistPanel completionistPanel;
    public required Template<MissionItemPanel> questItemPanelPrefab;
    public required SceneObject questItemPanelsParent;
    public required TabButton dailyButton;
    public required TabButton weeklyButton;
    public required TabButton achievementButton;

    /// <summary>
    /// The tab in view. It must be set before or together with SwitchTabTo, because the countdown
    /// picks its time from this field and not from what was drawn.
    /// </summary>
    private TabMode tabMode;
    private Routine? corUpdateResetTimeTexts;
    /// <summary>
    /// Set by ShowUI and kept after hiding, because HideUI still pays grants through it.
    /// </summary>
    private Callbacks? callbacks;
    private Action? OnCloseButtonClicked;

    public enum TabMode
    {
        Daily = 0,
        Weekly = 1,
        Achievement = 2,
    }

    /// <summary>
    /// The order must match the modes zipped to it in OnCreate, or a button would open another tab.
    /// </summary>
    public List<TabButton> TabButtons => [dailyButton, weeklyButton, achievementButton];

    public TabMode ShownTab => tabMode;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => LongHideDelay;

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            button.Clicked += ClickCloseButton;
        }

        foreach (var (tab, mode) in TabButtons.Zip([TabMode.Daily, TabMode.Weekly, TabMode.Achievement]))
        {
            // Each handler captures its own mode and button from the loop.
            tab.button.Clicked += () => ClickTabButton(mode, tab.button);
            tab.redBadge.SetActive(false);
        }

        SetupAllClearPanel();
    }

    /// <summary>Opens the window on DAILY.</summary>
    /// <param name="onCloseButtonClicked">Runs after a close button started hiding the window.</param>
    public void ShowUI(Callbacks callbacks, Action onCloseButtonClicked)
    {
        // A refused show changes nothing: the earlier callbacks, tab and countdown stay.
        if (!TryShow())
        {
            return;
        }

        (this.callbacks, OnCloseButtonClicked) = (callbacks, onCloseButtonClicked);
        // Set directly and not through ClickTabButton, which would return early when the tab is
        // already Daily. Opening therefore always loads fresh data, without the switch animation
        // or click sound.
        tabMode = TabMode.Daily;
        SwitchTabTo(TabMode.Daily);
        ShowOrHideTabRedBadges();
        corUpdateResetTimeTexts = this.RestartCoroutine(UpdateResetTimeTexts(), corUpdateResetTimeTexts);
    }

    public void HideUI()
    {
        // When there is nothing to hide, the cleanup below is skipped, so repeated calls are
        // harmless to pending claims.
        if (!TryHide())
        {
            return;
        }

        // Nothing that was started in the window outlives it: what the player claimed is paid at once.
        MakePendingGrants();
        // Comes after the grants are paid. An unanswered completionist reward is dropped and not
        // paid, so its set stays unclaimed.
        StopAllClear();
        DestroyFlyingIcons();
    }

    protected override void Deactivate()
    {
        corUpdateResetTimeTexts?.Stop();
        // Rows go here and not in HideUI, so they remain in view until the panel is deactivated.
        questItemPanelsParent.DestroyChildren();
        base.Deactivate();
    }

    /// <summary>
    /// Redraws the content only; the caller sets tabMode, plays the animation and refreshes the
    /// badges.
    /// </summary>
    private void SwitchTabTo(TabMode mode)
    {
        switch (mode)
        {
            case TabMode.Achievement:
                SetTitles(ACHIEVEMENT);
                DisableResetInText();
                HideCompletionistPanel();
                // This tab has no rows of its own, so those of the previous tab must be removed.
                questItemPanelsParent.DestroyChildren();
                PanelAnimator.SetInteger(TabBackground, (int)mode);
                break;
            case TabMode.Daily or TabMode.Weekly:
                var isDaily = mode == TabMode.Daily;
                if (callbacks is null)
                {
                    return;
                }

                var data = isDaily ? callbacks.GetDailyQuestData() : callbacks.GetWeeklyQuestData();
                SetTitles(isDaily ? DAILY : WEEKLY);
                SetResetTimeText(isDaily ? callbacks.GetResetTimeDaily() : callbacks.GetResetTimeWeekly());
                SetCompletionistPanel(data);
                // Missing data gives an empty list, which still clears the rows of the previous
                // tab.
                CreateQuestItemPanels(data?.Rows ?? []);
                PanelAnimator.SetInteger(TabBackground, (int)mode);
                break;
        }
    }

    private void SetTitles(string title) => titleTexts.ForEach(text => text.Text = title);

    private void SetResetTimeText(ResetTimeData time)
    {
        // Switches the parent back on, since the achievement tab turns it off.
        resetTimeText.SceneObject.Parent?.SetActive(true);
        // Seconds appear only on the last day: 0 days, 5 hours, 12 minutes and 9 seconds reads "5h
        // 12m  9s", while with 2 days it reads "2d  5h  12m".
        resetTimeText.Text = time.Days <= 0
            ? $"RESET:  {time.Hours}h  {time.Minutes}m  {time.Seconds}s"
            : $"RESET:  {time.Days}d  {time.Hours}h  {time.Minutes}m";
    }

    private void DisableResetInText() => resetTimeText.SceneObject.Parent?.SetActive(false);

    private void HideCompletionistPanel() => completionistPanel.SceneObject.SetActive(false);

    private void UpdateResetTimeText()
    {
        switch (tabMode)
        {
            case TabMode.Achievement:
                DisableResetInText();
                break;
            case TabMode.Weekly when callbacks is not null:
                SetResetTimeText(callbacks.GetResetTimeWeekly());
                break;
            case TabMode.Daily when callbacks is not null:
                SetResetTimeText(callbacks.GetResetTimeDaily());
                break;
        }
    }

    private IEnumerator UpdateResetTimeTexts()
    {
        // Runs one step per frame and ends by itself once the window no longer shows.
        for (var t = 0f; IsShowing; t += Clock.Delta)
        {
            // The comparison is strict and the remainder is dropped, so refreshes come slightly
            // over a second apart. With frames of 0.25 seconds, 1.0 does not pass and 1.25 does.
            // The times are computed anew at each refresh, so the delay does not add up.
            if (t > CountdownInterval)
            {
                UpdateResetTimeText();
                t = 0;
            }

            yield return null;
        }
    }

    private void ShowOrHideTabRedBadges()
    {
        if (callbacks is null)
        {
            return;
        }

        // The callbacks answer whether a badge may be hidden, hence the negation.
        dailyButton.redBadge.SetActive(!callbacks.CanHideDailyTabRedBadge());
        weeklyButton.redBadge.SetActive(!callbacks.CanHideWeeklyTabRedBadge());
        achievementButton.redBadge.SetActive(!callbacks.CanHideAchievementRedBadge());
    }

    private void ClickTabButton(TabMode mode, Button tab)
    {
        // A click on the open tab is ignored, so its rows are not rebuilt and no sound plays.
        if (mode == tabMode)
        {
            return;
        }

        tabMode = mode;
        SwitchTabTo(mode);
        PanelAnimator.Play(SwitchTabState);
        tab.PlayClick();
        callbacks?.OnPlaySE_Click();
    }

    private void ClickCloseButton()
    {
        // Hiding comes first, so pending rewards are requested before the owner checks its badge
        // and ends the modal state.
        HideUI();
        OnCloseButtonClicked?.Invoke();
    }

    /// <summary>A tab's button, and the red mark that says something can be claimed there.</summary>
    public sealed class TabButton
    {
        public required Button button;
        public required SceneObject redBadge;
    }
}
