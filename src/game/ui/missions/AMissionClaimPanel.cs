/// <summary>
/// What a mission row and the completionist bar have in common: a GET button that is grey while the goal is not
/// reached, beats once it is, and reads CLAIMED once it has been pressed.
/// </summary>
public abstract class AMissionClaimPanel : Behaviour
{
    public const string GET = "GET";
    public const string CLAIMED = "CLAIMED";

    /// <summary>A bool of the panel's animator: the goal is reached.</summary>
    public const string Completed = "boo_completed";

    /// <summary>A bool of the panel's animator: the reward has been claimed.</summary>
    public const string RewardClaimed = "boo_rewardClaimed";

    /// <summary>A state of the panel's animator: it beats once, and then fades as a finished row.</summary>
    public const string CompleteBeatToFaded = "complete_beat_to_faded";

    public required Button getButton;

    private Animator? animator;

    public Button GetButton => getButton;

    protected Animator? PanelAnimator => animator ??= SceneObject.Get<Animator>();

    public void EnableGetButton(Action? onClaim)
    {
        getButton.Interactable = true;
        SetButtonLook(enabled: true);
        getButton.SetListener(() => ClickGetButton(onClaim));
        SetButtonText(GET);
    }

    public void DisableGetButton(string label)
    {
        getButton.Interactable = false;
        SetButtonLook(enabled: false);
        getButton.ClearListeners();
        SetButtonText(label);
    }

    public void ClickGetButton(Action? onClaim)
    {
        PanelAnimator?.SetBool(RewardClaimed, true);
        PanelAnimator?.Play(CompleteBeatToFaded);
        getButton.PlayClick();
        DisableGetButton(CLAIMED);
        onClaim?.Invoke();
    }

    /// <summary>Shows one of the three states: in progress, ready to claim, or claimed.</summary>
    public void SetAnimatorAndGetBUtton(int currentCount, int maxCount, bool isRewardClaimed, Action? onClaim)
    {
        var isComplete = isRewardClaimed || currentCount >= maxCount;
        PanelAnimator?.SetBool(Completed, isComplete);
        PanelAnimator?.SetBool(RewardClaimed, isRewardClaimed);
        if (isRewardClaimed)
        {
            DisableGetButton(CLAIMED);
        }
        else if (isComplete)
        {
            EnableGetButton(onClaim);
        }
        else
        {
            DisableGetButton(GET);
        }
    }

    protected static void SetFill(Picture fill, int count, int maxCount) =>
        fill.FillAmount = maxCount <= 0 ? 1 : (float)count / maxCount;

    private void SetButtonLook(bool enabled)
    {
        if (getButton.SceneObject.Get<Animator>() is { } buttonAnimator)
        {
            buttonAnimator.SetBool(UIAnimation.Enabled, enabled);
            buttonAnimator.SetBool(UIAnimation.Beating, enabled);
        }
    }

    private void SetButtonText(string text)
    {
        if (getButton.SceneObject.FindAllInChildren<Label>().FirstOrDefault(label => label.SceneObject.IsActiveInScene) is { } label)
        {
            label.Text = text;
        }
    }
}
