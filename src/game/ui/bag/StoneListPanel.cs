/// <summary>The open bag: a row for each kind of drop item carried on this visit to the floor.</summary>
public sealed class StoneListPanel : APanel
{
    public required Animator animator;
    public required Label stoneCountText;
    public required Template<StoneListItemPanel> stoneListItemPanelPrefab;
    public required SceneObject stoneListItemPanelsParent;
    public List<Button> closeButtons = [];

    private Action? OnCloseButtonClicked;
    private Action? OnHidden;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => LongHideDelay;

    public void ShowUI(
        List<StoneListCanvas.StoneUIData> stoneList, int currentCount, int maxCount, Action? onClickedCloseButton,
        Action? onHidden)
    {
        // An opening that TryShow refuses keeps the old callbacks, count and rows.
        if (!TryShow())
        {
            return;
        }

        (OnCloseButtonClicked, OnHidden) = (onClickedCloseButton, onHidden);
        stoneCountText.Text = $"{currentCount}/{maxCount}";
        CreateStoneListPanels(stoneList);
    }

    public void HideUI()
    {
        // OnHidden goes out once per accepted hide; a call that TryHide refuses reports nothing.
        if (TryHide())
        {
            OnHidden?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            // The loop variable is fresh in each pass, so the handler plays the click on the very
            // button that was pressed.
            button.Clicked += () => ClickOkButton(button);
        }
    }

    private void CreateStoneListPanels(List<StoneListCanvas.StoneUIData> stoneList)
    {
        stoneListItemPanelsParent.DestroyChildren();
        // Deconstruction goes by the order of StoneUIData's parameters. Price and count are both
        // int, so swapping them there would still compile and show the wrong numbers.
        foreach (var (icon, price, count, priceIcon) in stoneList)
        {
            stoneListItemPanelPrefab.Instantiate(stoneListItemPanelsParent).ShowUI(icon, price, count, priceIcon);
        }
    }

    /// <summary>
    /// The close callback belongs to a click alone; a hide from outside goes straight to HideUI and
    /// skips it.
    /// </summary>
    private void ClickOkButton(Button closeButton)
    {
        OnCloseButtonClicked?.Invoke();
        closeButton.PlayClick();
        HideUI();
    }
}
