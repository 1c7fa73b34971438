/// <summary>The bag button with the carried count, the list that it opens, and the reveal of a new stone.</summary>
public sealed class StoneListCanvas : AGameCanvas
{
    /// <summary>
    /// Stands in for the capacity while SetupUI has not yet given the callbacks.
    /// </summary>
    private const int UnknownCapacity = 10;

    public required Button stoneListButton;
    public required Label stoneCountText;
    public required StoneListPanel stoneListPanel;
    public required NewStonePanel newStonePanel;

    private Canvas? canvas;
    private Callbacks? callbacks;

    public static int GetCurrentCount(List<StoneUIData> stoneList) => stoneList.Sum(stone => stone.count);

    public void SetupUI(Callbacks callbacks) => this.callbacks = callbacks;

    public void ShowButton() => stoneListButton.SceneObject.SetActive(true);

    public void HideButton() => stoneListButton.SceneObject.SetActive(false);

    /// <summary>
    /// Red starts at the limit itself: 9/10 is white, 10/10 and 11/10 are red.
    /// </summary>
    public void UpdateStoneListButton(int currentCount, int maxCount)
    {
        stoneCountText.Text = $"{currentCount}/{maxCount}";
        stoneCountText.Color = currentCount < maxCount ? Color.White : Color.Red;
    }

    public void ClickStoneListButton()
    {
        // The system is told first, so that it can close other panels before this one opens and
        // comes to the front; the reverse order could close the list just opened.
        callbacks?.OnStoneListButtonClicked();
        ShowStoneListPanel();
    }

    public void ShowStoneListPanel()
    {
        canvas?.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        var stones = callbacks?.GetStoneList() ?? [];
        var capacity = callbacks?.GetMaxCount() ?? UnknownCapacity;
        // The count is summed from the very list passed along, so the heading agrees with the rows
        // even if the button's text is older.
        stoneListPanel.ShowUI(
            stones, GetCurrentCount(stones), capacity, callbacks?.OnStoneListPaneCloseButtonClicked, OnListHidden);
        // Goes out even when the panel was already showing, so the system has to tolerate a
        // repeat.
        callbacks?.OnStoneListPanelShown();
    }

    public void HideStoneListPanel() => stoneListPanel.HideUI();

    /// <summary>
    /// Uses the icon, the price and its icon; the count is not shown.
    /// </summary>
    public void ShowNewStonePanel(StoneUIData stone)
    {
        canvas?.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        newStonePanel.ShowUI(stone.icon, stone.price, stone.priceIcon);
        callbacks?.OnNewStonePanelShown();
    }

    public void HideNewStonePanel()
    {
        newStonePanel.HideUI();
        canvas?.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        callbacks?.OnNewStonePanelHidden();
    }

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>();
        stoneListButton.Clicked += ClickStoneListButton;
        // The sound handler looks up the callbacks when it plays, so SetupUI may come after
        // OnCreate.
        newStonePanel.SetupUI(HideNewStonePanel, () => callbacks?.OnPlaySENewStone());
    }

    protected override void OnStart()
    {
        // Switches the panels off directly, so no report of a hidden panel goes out at the start.
        stoneListPanel.SceneObject.SetActive(false);
        newStonePanel.SceneObject.SetActive(false);
    }

    /// <summary>
    /// The panel calls this as soon as TryHide succeeds, so the canvas drops back and the system is
    /// told without a further wait.
    /// </summary>
    private void OnListHidden()
    {
        canvas?.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        callbacks?.OnStoneListPanelHidden();
    }

    /// <summary>One kind of drop item: what a piece is worth, and how many are carried.</summary>
    public readonly record struct StoneUIData(Sprite? icon, int price, int count, Sprite? priceIcon);

    /// <summary>What the canvas asks of its system, and how it reports to it.</summary>
    public sealed record Callbacks(
        Func<List<StoneUIData>> GetStoneList,
        Func<int> GetMaxCount,
        Action OnStoneListButtonClicked,
        Action OnStoneListPanelShown,
        Action OnStoneListPanelHidden,
        Action OnStoneListPaneCloseButtonClicked,
        Action OnNewStonePanelShown,
        Action OnNewStonePanelHidden,
        Action OnPlaySENewStone);
}
