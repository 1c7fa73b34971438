/// <summary>The sign over a broken bridge or cart: a start button, then a timer, and at last a check mark.</summary>
public class RepairCanvas : Behaviour, IEveryFrame
{
    public const float VFX_ALL_CLEAR_DELAY = 0.75f;
    public const float CHECK_PANEL_ANIMATION_DURATION = 2.8f;
    public const float HIDE_ANIMATION_DURATION = 0.33f;

    private const string Minimized = "boo_repairPanel_minimized";

    public required Button startRepairButton;
    public required RepairPanel repairPanel;
    public required Template vfxAllClearPrefab;
    public required Animator animator;

    private bool isShowing;
    private bool isTrulyHidden;
    private Routine? delayedHide;

    /// <summary>What the timer panel shows: seconds left, and the tokens that finish the repair at once.</summary>
    public readonly record struct RepairUIData(float RemainingTime, int TokenPrice, bool CanAfford);

    public bool IsShowing => isShowing;

    /// <summary>
    /// The one notice of a variant, shown alone in place of the buttons; every other form puts it away, whether or
    /// not the sign was showing already.
    /// </summary>
    protected virtual SceneObject? Notice => null;

    /// <summary>Turns <paramref name="target"/> so that its front is seen from <paramref name="lookTo"/>.</summary>
    public static void LookAtReverse(SceneObject target, SceneObject lookTo) =>
        target.Rotation = Rotations.Look(target.Position - lookTo.Position);

    protected override void OnCreate() => SetForm(startButton: false, timerPanel: false);

    public virtual void OnFrame(float deltaTime)
    {
        if (!isTrulyHidden && Camera.Main is { } camera)
        {
            LookAtReverse(SceneObject, camera.SceneObject);
        }
    }

    /// <summary>Opens the sign. A sign that is showing keeps its form until it has been told to hide.</summary>
    public bool TryShowUI()
    {
        if (isShowing)
        {
            return false;
        }

        isShowing = true;
        isTrulyHidden = false;
        SceneObject.SetActive(true);
        delayedHide?.Stop();
        animator.SetBool(UIAnimation.Show, true);
        return true;
    }

    public virtual void ShowUIDisabled()
    {
        if (TryShowUI())
        {
            SetForm(startButton: false, timerPanel: false);
        }
    }

    public virtual void ShowUIPreStart(Action onStartRepairButtonClicked)
    {
        if (TryShowUI())
        {
            SetForm(startButton: true, timerPanel: false);
            startRepairButton.SetListener(onStartRepairButtonClicked);
        }

        Notice?.SetActive(false);
    }

    public virtual void ShowUIRepairing(RepairUIData data, Action onRewardButtonClicked, Action onTokenButtonClicked)
    {
        if (TryShowUI())
        {
            SetForm(startButton: false, timerPanel: true);
            repairPanel.ShowUIWithCallbacks(data, onRewardButtonClicked, onTokenButtonClicked);
        }

        Notice?.SetActive(false);
    }

    /// <summary>The one form that also replaces a showing one: a finished repair must not keep live buttons.</summary>
    public virtual void ShowUIRepaired(RepairUIData data)
    {
        TryShowUI();
        SetForm(startButton: false, timerPanel: true);
        repairPanel.ShowUIWithoutCallbacks(data);
        Notice?.SetActive(false);
    }

    /// <summary>Shows the sign without its buttons, and its notice in their place, even on a sign that shows.</summary>
    protected void ShowUINotice()
    {
        ShowUIDisabled();
        Notice?.SetActive(true);
    }

    public void UpdateUI(RepairUIData data)
    {
        if (isShowing)
        {
            repairPanel.UpdateUI(data);
        }
    }

    public virtual void HideUI(float delay)
    {
        if (!isShowing)
        {
            return;
        }

        isShowing = false;
        delayedHide?.Stop();
        delayedHide = StartRoutine(HideAfter(delay));
    }

    /// <summary>Lets go of the form that is showing, so that the next one pops up in its place.</summary>
    public void Restart()
    {
        HideUI(0);
        PlayShowAnimation();
    }

    public void PlayShowAnimation() => animator.Play("show");

    public virtual void PlayMinimizedAnimation() => animator.SetBool(Minimized, true);

    public virtual void ForcePlayMinimizedAnimation()
    {
        animator.Play("repairPanel_minimized");
        animator.SetBool(Minimized, true);
    }

    public virtual void PlayMaximizedAnimation() => animator.SetBool(Minimized, false);

    public void PlayTimerDecreaseAnimation()
    {
        animator.Play("timerDecrease_show");
        animator.Play(UIAnimation.Beat);
    }

    public void PlayTimerCheckPanelAndHideUI()
    {
        animator.Play("checkPanel_show");
        StartRoutine(CelebrateSoon());
        HideUI(CHECK_PANEL_ANIMATION_DURATION);
    }

    public void SpawnVFXAllClearOnCamera()
    {
        if (Camera.Main is { } camera)
        {
            vfxAllClearPrefab.Instantiate(camera.SceneObject).Destroy(CHECK_PANEL_ANIMATION_DURATION);
        }
    }

    private void SetForm(bool startButton, bool timerPanel)
    {
        startRepairButton.SceneObject.SetActive(startButton);
        repairPanel.SceneObject.SetActive(timerPanel);
    }

    private IEnumerator CelebrateSoon()
    {
        yield return Wait.Seconds(VFX_ALL_CLEAR_DELAY);
        SpawnVFXAllClearOnCamera();
    }

    private IEnumerator HideAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        animator.SetBool(UIAnimation.Show, false);
        yield return Wait.Seconds(HIDE_ANIMATION_DURATION);
        isTrulyHidden = true;
        SceneObject.SetActive(false);
    }
}
