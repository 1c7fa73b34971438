/// <summary>
/// The show and hide convention of every panel: a showing flag that absorbs repeated requests, the animator's
/// "boo_show", and deactivation once the closing animation has had its time.
/// </summary>
public abstract class APanel : Behaviour
{
    /// <summary>Seconds that the closing animation of a small panel or pop-up takes.</summary>
    protected const float ShortHideDelay = 0.33f;

    /// <summary>Seconds that the closing animation of a full window takes.</summary>
    protected const float LongHideDelay = 0.66f;

    private bool isShowing;
    private Routine? deactivation;

    public bool IsShowing => isShowing;

    protected abstract Animator PanelAnimator { get; }

    /// <summary>Seconds of game time from hiding to deactivation.</summary>
    protected abstract float HideDelay { get; }

    /// <summary>The object that is active from showing to deactivation: this one, or one under it.</summary>
    protected virtual SceneObject PanelObject => PanelAnimator.SceneObject;

    /// <summary>The canvas that comes to the front while the panel is showing, if the panel owns its order.</summary>
    protected virtual Canvas? OrderedCanvas => null;

    /// <summary>Opens the panel, unless it is showing already. The caller then fills it.</summary>
    protected bool TryShow()
    {
        if (isShowing)
        {
            return false;
        }

        isShowing = true;
        deactivation?.Stop();
        OrderedCanvas?.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        PanelObject.SetActive(true);
        PanelAnimator.SetBool(UIAnimation.Show, true);
        return true;
    }

    /// <summary>Closes the panel, if it is showing. The caller then reports it, and may even show it again.</summary>
    protected bool TryHide()
    {
        if (!isShowing)
        {
            return false;
        }

        isShowing = false;
        OrderedCanvas?.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        PanelAnimator.SetBool(UIAnimation.Show, false);
        if (SceneObject.IsActiveInScene)
        {
            deactivation = StartRoutine(DeactivateLater());
        }
        else
        {
            Deactivate();
        }

        return true;
    }

    /// <summary>Runs when the hide delay is over, unless the panel was shown again.</summary>
    protected virtual void Deactivate() => PanelObject.SetActive(false);

    private IEnumerator DeactivateLater()
    {
        yield return Wait.Seconds(HideDelay);
        Deactivate();
    }
}
