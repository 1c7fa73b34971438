/// <summary>The offer over a waiting miner: pay tokens, or watch an advertisement.</summary>
public sealed class RewardMinerCanvas : Behaviour
{
    public const float HIDE_ANIMATION_DURATION = 0.33f;
    public const float ADDED_ANIMATION_DURATION = 3;

    public required Label tokenPriceText;
    public required Button tokenButton;
    public required Button rewardButton;
    public required Animator animator;
    public required UiGroup canvasGroup;

    /// <summary>
    /// The handlers of the current offer. ShowUI overwrites them, while OnCreate binds the buttons
    /// once to the Click methods, so reopening the offer does not pile up handlers.
    /// </summary>
    private Action? OnTokenButtonClicked;
    private Action? OnRewardButtonClicked;
    private bool isShowing;
    private Routine? delayedHide;

    /// <summary>What the offer shows, as it stood when the offer opened.</summary>
    public sealed record RewardMinerUIData(int TokenPrice, bool CanAfford);

    public bool IsShowing => isShowing;

    protected override void OnCreate()
    {
        tokenButton.Clicked += ClickTokenButton;
        rewardButton.Clicked += ClickRewardButton;
    }

    public void ShowUI(RewardMinerUIData data, Action onTokenButtonClicked, Action onRewardButtonClicked)
    {
        // An open offer keeps its figures and handlers, and the arguments of this call are
        // dropped. UpdateUI is the way to change the figures.
        if (isShowing)
        {
            return;
        }

        SceneObject.SetActive(true);
        SetShowing(true);
        OnTokenButtonClicked = onTokenButtonClicked;
        OnRewardButtonClicked = onRewardButtonClicked;
        UpdateUI(data);
    }

    public void UpdateUI(RewardMinerUIData data)
    {
        tokenPriceText.Text = data.TokenPrice.ToString();
        tokenButton.SetAffordable(data.CanAfford);
    }

    public void HideUI()
    {
        if (!isShowing)
        {
            return;
        }

        // SetShowing comes first because it stops whatever routine delayedHide holds; the new one
        // must be stored after that. The object stays active for another 0.33 seconds, which
        // leaves the animator time to close it.
        SetShowing(false);
        delayedHide = StartRoutine(After(HIDE_ANIMATION_DURATION, () => SceneObject.SetActive(false)));
    }

    public void ClickTokenButton() => OnTokenButtonClicked?.Invoke();

    public void ClickRewardButton() => OnRewardButtonClicked?.Invoke();

    public void PlayAddedAnimation()
    {
        if (isShowing)
        {
            animator.Play("added");
        }
    }

    public void PlayAddedAnimationThenHide()
    {
        if (!isShowing)
        {
            return;
        }

        PlayAddedAnimation();
        // HideUI runs 3 seconds from now and deactivates the object 0.33 seconds later, about 3.33
        // seconds in all. If the offer is already hidden by then, HideUI returns at once.
        StartRoutine(After(ADDED_ANIMATION_DURATION, HideUI));
    }

    private static IEnumerator After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void SetShowing(bool show)
    {
        isShowing = show;
        // Stopping the pending deactivation lets an offer that reopens within 0.33 seconds stay
        // active, instead of being switched off by the earlier hide.
        delayedHide?.Stop();
        animator.SetBool(UIAnimation.Show, show);
        canvasGroup.Interactable = show;
        canvasGroup.BlocksPointer = show;
    }
}
