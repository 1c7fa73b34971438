/// <summary>
/// The collection book: the HUD button with its upgrade arrow, the grid of owned items, one item's detail, and the
/// reveal of a new item. It comes to the front while the grid or the reveal is open.
/// </summary>
public sealed partial class CollectionCanvas : AGameCanvas
{
    public required Button collectionButton;
    public required Animator upgradeArrow;
    public required CollectionPanel collectionPanel;
    public required CollectionDetailPanel collectionDetailPanel;
    public required NewCollectionPanel newCollectionPanel;

    private Canvas? canvas;
    private Callbacks? callbacks;

    public void SetupUI(Callbacks callbacks) => this.callbacks = callbacks;

    public void ShowCollectionButton() => collectionButton.SceneObject.SetActive(true);

    public void HideCollectionButton() => collectionButton.SceneObject.SetActive(false);

    public void ShowUpgradeArrow() => upgradeArrow.SetBool(UIAnimation.Show, true);

    public void HideUpgradeArrow() => upgradeArrow.SetBool(UIAnimation.Show, false);

    public void ClickCollectionButton()
    {
        callbacks?.OnCollectionButtonClicked();
        ShowCollectionPanel();
        callbacks?.OnCollectionPanelShown();
    }

    public void ShowCollectionPanel()
    {
        SetSortingOrder(UISystem.SORTING_ORDER_FRONT);
        collectionPanel.ShowUI(
            Collection(), ShowCollectionDetailPanel, OnListHidden, callbacks?.OnCollectionPanelCloseButtonClicked);
    }

    public void UpdateCollectionPanel() => collectionPanel.UpdateUI(Collection(), ShowCollectionDetailPanel);

    /// <summary>Closes the book from outside; a book that is already fading out reports nothing more.</summary>
    public void HideCollectionPanel()
    {
        if (collectionPanel.SceneObject.IsActive)
        {
            collectionPanel.HideUI();
        }
    }

    public void ShowCollectionDetailPanel(CollectionUIData data)
    {
        callbacks?.OnCollectionDetailPanelShown();
        collectionDetailPanel.ShowUI(
            data, () => CollectionDetailPanel_OnClickedUpgradeButton(data), callbacks?.OnCollectionDetailPanelHidden);
    }

    public void UpdateCollectionDetailPanel(CollectionUIData data) =>
        collectionDetailPanel.UpdateUI(data, () => CollectionDetailPanel_OnClickedUpgradeButton(data));

    public void CollectionDetailPanel_OnClickedUpgradeButton(CollectionUIData data)
    {
        callbacks?.OnUpgrade(data);
        UpdateCollectionPanel();
        UpdateCollectionDetailPanel(callbacks?.GetNewCollectionUIData(data) ?? data);
    }

    /// <param name="onReward">What the reward button does after the canvas steps back; none for a reveal without one.</param>
    public void ShowNewCollectionPanel(CollectionUIData data, Action? onReward)
    {
        SetSortingOrder(UISystem.SORTING_ORDER_FRONT);
        newCollectionPanel.ShowUI(data, () =>
        {
            SetSortingOrder(UISystem.SORTING_ORDER_DEFAULT);
            onReward?.Invoke();
        });
    }

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>();
        collectionButton.Clicked += ClickCollectionButton;
        newCollectionPanel.SetupUI(
            () =>
            {
                SetSortingOrder(UISystem.SORTING_ORDER_DEFAULT);
                callbacks?.OnNewCollectionPanelHidden?.Invoke();
            },
            () => callbacks?.OnPlaySENewCollection?.Invoke());
    }

    private List<CollectionUIData> Collection() => callbacks?.GetCollection() ?? [];

    private void OnListHidden()
    {
        collectionDetailPanel.HideUI();
        SetSortingOrder(UISystem.SORTING_ORDER_DEFAULT);
        callbacks?.OnCollectionPanelHidden();
    }

    private void SetSortingOrder(int order) => canvas?.SortingOrder = order;

    /// <summary>What the canvas asks of its system, and how it reports to it; the last reports may be left out.</summary>
    public sealed record Callbacks(
        Func<List<CollectionUIData>> GetCollection,
        Func<CollectionUIData, CollectionUIData> GetNewCollectionUIData,
        Action<CollectionUIData> OnUpgrade,
        Action OnCollectionButtonClicked,
        Action OnCollectionPanelShown,
        Action OnCollectionPanelHidden,
        Action OnCollectionPanelCloseButtonClicked,
        Action OnCollectionDetailPanelShown,
        Action? OnCollectionDetailPanelHidden = null,
        Action? OnNewCollectionPanelHidden = null,
        Action? OnPlaySENewCollection = null);
}
