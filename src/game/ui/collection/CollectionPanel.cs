/// <summary>The open book: a grid with a cell for each item that the player owns.</summary>
public sealed class CollectionPanel : APanel
{
    public required Animator animator;
    public required Template<CollectionItemButton> collectionItemButtonPrefab;
    public required SceneObject collectionItemButtonsParent;
    public List<Button> closeButtons = [];

    private Action? OnHidden;
    private Action? OnCloseButtonClicked;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => LongHideDelay;

    public void ShowUI(
        List<CollectionCanvas.CollectionUIData> items, Action<CollectionCanvas.CollectionUIData> onItemClicked,
        Action? onHidden, Action? onCloseButtonClicked)
    {
        // A refused show keeps the callbacks and cells of the earlier call. Callbacks are stored
        // before the cells are built.
        if (!TryShow())
        {
            return;
        }

        (OnHidden, OnCloseButtonClicked) = (onHidden, onCloseButtonClicked);
        UpdateUI(items, onItemClicked);
    }

    public void UpdateUI(
        List<CollectionCanvas.CollectionUIData> items, Action<CollectionCanvas.CollectionUIData> onItemClicked)
    {
        // Cells are not reused: each refresh destroys the old ones and makes one per item, in list
        // order. An empty list leaves an empty grid. Don't hold on to a cell across a refresh.
        collectionItemButtonsParent.DestroyChildren();
        foreach (var item in items)
        {
            // A cell tapped while the book fades out does nothing.
            collectionItemButtonPrefab.Instantiate(collectionItemButtonsParent)
                .ShowUI(item, () => { if (IsShowing) { onItemClicked(item); } });
        }
    }

    public void HideUI()
    {
        // OnHidden depends on TryHide accepting, so a refused call does not report the closing
        // again.
        if (TryHide())
        {
            OnHidden?.Invoke();
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            button.Clicked += () => ClickHideButton(button);
        }
    }

    /// <summary>
    /// The close callback comes first and runs even if HideUI is then refused, while OnHidden
    /// follows from inside HideUI. Closing the book from code through HideUI raises only OnHidden.
    /// </summary>
    private void ClickHideButton(Button button)
    {
        OnCloseButtonClicked?.Invoke();
        button.PlayClick();
        HideUI();
    }
}
