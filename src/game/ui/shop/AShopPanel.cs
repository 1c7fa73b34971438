/// <summary>A panel of the shop that reports its closing only once the closing animation is over.</summary>
public abstract class AShopPanel : APanel
{
    public required Animator animator;

    /// <summary>The panel has finished closing.</summary>
    public Action? OnCloseButtonClicked;

    private bool reportsClosing;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => LongHideDelay;

    public void HideUI()
    {
        if (!IsShowing)
        {
            return;
        }

        reportsClosing = true;
        OnHiding();
        TryHide();
    }

    /// <summary>
    /// Closes the panel for another that takes its place, and calls off the report of a closing already under way:
    /// arriving late, it would give the player control behind the new panel.
    /// </summary>
    public void Dismiss()
    {
        HideUI();
        reportsClosing = false;
    }

    protected virtual void OnHiding()
    {
    }

    protected override void Deactivate()
    {
        base.Deactivate();
        if (reportsClosing)
        {
            OnCloseButtonClicked?.Invoke();
        }
    }
}
