/*
 * Builds the rows and the bar from a tab's data and carries each claim to the callbacks. A row
 * claim launches icons and queues a PendingGrant, which GrantLater makes after the flight or
 * MakePendingGrants makes early when the window hides. A bar claim only starts the overlay;
 * payment is requested later, by a button of the pop-up. Both lists and the overlay routine are
 * therefore state that HideUI must settle before the window goes.
 */
using static MissionCanvas;

// The claims of the window: a row's reward flies to the token counter and is paid when it lands; the bar's reward
// waits behind the all-clear overlay and the pop-up.
public sealed partial class MissionPanel
{
    public const int FLYING_TOKEN_MAX_COUNT = 15;
    public const float ALL_CLEAR_PANEL_ANIMATION_DURATION = 3.5f;
    public const float YOU_GOT_PANEL_SHOW_TIMING = 3.0f;
    public const string EVENT_NAME_SE = "se";

    /// <summary>A state of the all-clear overlay's animator.</summary>
    public const string AllClearShowState = "show";

    public required Template rewardIconPrefab;

    /// <summary>The radius of the circle to which the flying icons first spread.</summary>
    public float rewardInitialRadiusPos = 100;

    /// <summary>Seconds that the icons fly, and that a row's reward waits before it is paid.</summary>
    public float rewardAnimationDuration = 1;

    public required Animator allClearPanel;
    public required YouGotPanel youGotPanel;

    /// <summary>Where the icons fly; without it, to the token counter.</summary>
    public SceneObject? tokenTargetPos;

    /// <summary>
    /// Icons launched by row claims, kept so that hiding the window can destroy those still flying.
    /// </summary>
    private readonly List<SceneObject> flyingIcons = [];
    /// <summary>
    /// Grants not yet made. A grant leaves this list before it is made, so it cannot be made a
    /// second time from here.
    /// </summary>
    private readonly List<PendingGrant> pendingGrants = [];
    private Routine? corAllClearPanel;

    private void SetupAllClearPanel()
    {
        allClearPanel.SceneObject.SetActive(false);
        if (allClearPanel.SceneObject.Get<AnimationEventBroadcaster>() is { } broadcaster)
        {
            // The sound follows an event inside the overlay's animation, so it stays in step with
            // the picture.
            broadcaster.OnEvent += name =>
            {
                if (name == EVENT_NAME_SE)
                {
                    callbacks?.OnPlaySE_AllClear();
                }
            };
        }
    }

    private void SetCompletionistPanel(TabData? data)
    {
        completionistPanel.SceneObject.SetActive(true);
        // Without data the bar is switched on but keeps whatever it showed before.
        if (data is null)
        {
            return;
        }

        // Claimed rows count too, as only progress matters: rows at 3/3, 5/5 and 1/4 give 2.
        var completed = data.Rows.Count(row => row.CurrentCount >= row.MaxCount);
        completionistPanel.SetupUI(data.Bar, completed, () => ClaimCompletionist(data.Bar));
    }

    private void ClaimCompletionist(CompletionistUIData bar)
    {
        PanelAnimator.Play(UIAnimation.Beat);
        // Passing the old routine lets a repeated claim replace a running overlay. The bar is
        // captured now, so the pop-up shows and pays this tab's reward even if another tab is
        // opened meanwhile.
        corAllClearPanel = this.RestartCoroutine(PlayAllClearPanelAnimation(() => ShowYouGotPanel(bar)), corAllClearPanel);
        ShowOrHideTabRedBadges();
        callbacks?.OnPlaySE_QuestClear();
    }

    private IEnumerator PlayAllClearPanelAnimation(Action middle)
    {
        allClearPanel.SceneObject.SetActive(true);
        allClearPanel.Play(AllClearShowState);
        yield return Wait.Seconds(YOU_GOT_PANEL_SHOW_TIMING);
        middle();
        // The pop-up opens at 3.0 seconds and the overlay stays behind it for the remaining 0.5,
        // which makes 3.5 in all.
        yield return Wait.Seconds(ALL_CLEAR_PANEL_ANIMATION_DURATION - YOU_GOT_PANEL_SHOW_TIMING);
        allClearPanel.SceneObject.SetActive(false);
    }

    private void StopAllClear()
    {
        // The routine stops first; otherwise it could still open the pop-up after the window has
        // closed.
        corAllClearPanel?.Stop();
        allClearPanel.SceneObject.SetActive(false);
        youGotPanel.ResetUI();
    }

    /// <summary>
    /// The first action belongs to the ad button and the second to the plain take button. Swapping
    /// them would still compile, since both have the same type.
    /// </summary>
    private void ShowYouGotPanel(CompletionistUIData bar) => youGotPanel.ShowUI(
        $"{bar.RewardName} {bar.RewardCount}",
        bar.RewardIcon,
        () =>
        {
            callbacks?.OnYouGotPanel_RewardButtonClicked(bar);
            callbacks?.OnPlaySE_Click();
        },
        () =>
        {
            callbacks?.OnYouGotPanel_GetButtonClicked(bar);
            callbacks?.OnPlaySE_Click();
        });

    private void CreateQuestItemPanels(List<QuestUIData> rows)
    {
        // Rows are rebuilt from scratch, so an empty list simply clears the tab.
        questItemPanelsParent.DestroyChildren();
        foreach (var row in rows)
        {
            CreateQuestItemPanel(row);
        }
    }

    private void CreateQuestItemPanel(QuestUIData data)
    {
        var row = questItemPanelPrefab.Instantiate(questItemPanelsParent);
        row.SetupUI(data, () => ClaimRow(row, data));
    }

    /// <summary>
    /// The icons start from the row's button and the grant waits as long as they fly. The payment
    /// does not depend on the icons: a reward count of 0 launches none, yet the grant is still
    /// made.
    /// </summary>
    private void ClaimRow(MissionItemPanel row, QuestUIData data)
    {
        CreateFlyingRewardIcons(data.RewardIcon, data.RewardCount, row.GetButton.SceneObject);
        PanelAnimator.Play(UIAnimation.Beat);
        var grant = new PendingGrant(() =>
        {
            callbacks?.OnQuestPanel_GetButtonClicked(data);
            // The badges are worked out from the saved missions, so they are refreshed only after
            // the reward has been requested.
            ShowOrHideTabRedBadges();
        });
        pendingGrants.Add(grant);
        // The routine needs the grant as its argument, so its handle can be stored only after the
        // grant exists.
        grant.delay = StartRoutine(GrantLater(grant));
        callbacks?.OnPlaySE_QuestClear();
    }

    private IEnumerator GrantLater(PendingGrant grant)
    {
        yield return Wait.Seconds(rewardAnimationDuration);
        // Removed before it is made, so that a hide set off by the payment does not find it and
        // pay again.
        pendingGrants.Remove(grant);
        grant.make();
    }

    private void MakePendingGrants()
    {
        // Works on a copy and empties the list first, so a payment that leads back here finds
        // nothing due. Stopping each delay keeps GrantLater from paying the same grant later.
        List<PendingGrant> due = [.. pendingGrants];
        pendingGrants.Clear();
        foreach (var grant in due)
        {
            grant.delay?.Stop();
            grant.make();
        }
    }

    /// <summary>Where the tokens fly: the set target, else the token counter, else nowhere but the start.</summary>
    private SceneObject ValidateFlyingTokensTargetPos(SceneObject start) =>
        tokenTargetPos ?? Stage.Find<TokenCanvas>()?.Icon.SceneObject ?? start;

    private void CreateFlyingRewardIcons(Sprite? icon, int count, SceneObject start)
    {
        var target = ValidateFlyingTokensTargetPos(start);
        // Drops icons that are already gone, so the list does not grow with each claim.
        flyingIcons.RemoveAll(flyer => !flyer.IsAlive());
        // One icon per unit up to the limit: a reward of 3 launches 3 icons, a reward of 100
        // launches 15. The amount paid is not affected.
        for (var i = 0; i < Math.Min(count, FLYING_TOKEN_MAX_COUNT); i++)
        {
            var flyer = rewardIconPrefab.Instantiate(SceneObject);
            flyer.Get<Picture>()?.Sprite = icon;
            flyingIcons.Add(flyer);
            StartRoutine(FlyingCurrencyAnimator.PlayFlyingAnimations(
                this, flyer, start.Position, rewardInitialRadiusPos, i, rewardAnimationDuration, target));
        }
    }

    private void DestroyFlyingIcons()
    {
        flyingIcons.ForEach(icon => icon.Destroy());
        flyingIcons.Clear();
    }

    /// <summary>A row's reward that waits for its icons to land.</summary>
    private sealed class PendingGrant(Action make)
    {
        public readonly Action make = make;
        /// <summary>
        /// Null until the routine starts; kept so that hiding the window can stop the wait.
        /// </summary>
        public Routine? delay;
    }
}
