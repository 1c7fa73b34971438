/// <summary>The missions button of the HUD with its red badge, and the window that it opens.</summary>
public sealed partial class MissionCanvas : Behaviour
{
    /// <summary>A state of the button's animator: it pops up.</summary>
    public const string ShowState = "show";

    public required Button button;
    public required SceneObject redBadge;
    public required MissionPanel missionPanel;

    private Canvas? canvas;
    /// <summary>
    /// Null until SetupUI runs. ShowPanel gives up while it is null, so an early click plays the
    /// button's animation but opens nothing.
    /// </summary>
    private Callbacks? callbacks;

    public MissionPanel MissionPanel => missionPanel;

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>();
        button.Clicked += ClickButton;
    }

    public void SetupUI(bool showButton, Callbacks callbacks)
    {
        if (showButton)
        {
            ShowButton();
        }
        else
        {
            HideButton();
        }

        this.callbacks = callbacks;
    }

    public void ShowButton()
    {
        // A repeated request leaves a visible button alone, so its pop-up animation does not start
        // again.
        if (button.SceneObject.IsActive)
        {
            return;
        }

        button.SceneObject.SetActive(true);
        button.SceneObject.Get<Animator>()?.Play(ShowState);
    }

    public void HideButton() => button.SceneObject.SetActive(false);

    public void ShowRedBadge() => redBadge.SetActive(true);

    public void HideRedBadge() => redBadge.SetActive(false);

    /// <summary>Closes the window for another panel, without the steps of its close button.</summary>
    public void HidePanel()
    {
        missionPanel.HideUI();
        SetSortingOrder(UISystem.SORTING_ORDER_DEFAULT);
        HideRedBadgeIfAllClaimed();
    }

    public void ClickButton()
    {
        button.PlayClick();
        ShowPanel();
    }

    private void ShowPanel()
    {
        if (callbacks is null)
        {
            return;
        }

        // The system's handler raises onHideAllUIPanels, so it runs before this window opens and
        // not after.
        callbacks.OnQuestPanelShowed();
        SetSortingOrder(UISystem.SORTING_ORDER_FRONT);
        missionPanel.ShowUI(callbacks, CloseFromPanel);
    }

    /// <summary>
    /// The panel runs this after its own HideUI, which has already paid the waiting row rewards, so
    /// the badge check below sees them as requested.
    /// </summary>
    private void CloseFromPanel()
    {
        SetSortingOrder(UISystem.SORTING_ORDER_DEFAULT);
        HideRedBadgeIfAllClaimed();
        callbacks?.OnQuestPanel_CloseButtonClicked();
    }

    /// <summary>
    /// This can only put the badge out. Lighting it is left to ShowRedBadge, and before SetupUI the
    /// null callbacks leave it as it is.
    /// </summary>
    private void HideRedBadgeIfAllClaimed()
    {
        if (callbacks?.CanHideRedBadge() == true)
        {
            HideRedBadge();
        }
    }

    /// <summary>
    /// Does nothing when the scene object has no Canvas.
    /// </summary>
    private void SetSortingOrder(int order) => canvas?.SortingOrder = order;
}
