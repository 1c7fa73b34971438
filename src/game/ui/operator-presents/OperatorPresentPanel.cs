/*
 * Shows the presents offered by the HUD button and hands the outcome back through two callbacks.
 * ShowUI opens the window, builds one row for each distinct item ID and stores the callbacks; a
 * tap on GET runs the first and then closes, while closing by either route runs the second. The
 * showing flag in APanel guards all three entry points, so a request that comes while the window
 * is already in the wanted state does nothing. The canvas order is raised on opening and lowered
 * in Deactivate, after the closing animation.
 */
using static OperatorPresentCanvas;

/// <summary>The window of waiting presents: every item of them all, like items added up, and one GET.</summary>
public sealed class OperatorPresentPanel : APanel
{
    public required Canvas canvas;
    public required Animator animator;
    public required Button getButton;
    public required SceneObject rewardItemParent;
    public required Template<OperatorPresentRewardSubPanel> rewardSubPanel;

    public event Action? OnClickGetButton;
    public event Action? OnHidden;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => LongHideDelay;

    protected override void OnCreate() => getButton.Clicked += ClickGetButton;

    public void ShowUI(List<OperatorPresentUIData> presents, Action onGet, Action onHidden)
    {
        // A window that is already open keeps its rows and callbacks; the new presents are
        // dropped.
        if (!TryShow())
        {
            return;
        }

        // OrderedCanvas is not overridden here, so TryShow leaves the order alone and this class
        // sets it itself.
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        CreateRewardSubPanels(presents);
        (OnClickGetButton, OnHidden) = (onGet, onHidden);
    }

    public void HideUI()
    {
        if (TryHide())
        {
            OnHidden?.Invoke();
        }
    }

    public void ClickGetButton()
    {
        // The button stays on screen during the closing animation; without this check a second tap
        // would apply the same presents again.
        if (!IsShowing)
        {
            return;
        }

        getButton.PlayClick();
        OnClickGetButton?.Invoke();
        HideUI();
    }

    /// <summary>The window keeps the front until it has finished closing.</summary>
    protected override void Deactivate()
    {
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        base.Deactivate();
    }

    private void CreateRewardSubPanels(List<OperatorPresentUIData> presents)
    {
        rewardItemParent.DestroyChildren();
        // Items of all the presents are grouped by ID in order of first appearance: 2 of A, 1 of B
        // and 3 of A give two rows, A with 5 and B with 1. The icon is that of the group's first
        // item.
        var kinds = presents.SelectMany(present => present.Items).GroupBy(item => item.ID);
        foreach (var kind in kinds)
        {
            rewardSubPanel.Instantiate(rewardItemParent).SetData(kind.First().Icon, kind.Sum(item => item.Count));
        }
    }
}
