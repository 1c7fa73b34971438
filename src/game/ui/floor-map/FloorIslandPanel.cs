/// <summary>The sea of islands: every floor group as an island, and a marker at the one being played.</summary>
public sealed partial class FloorIslandPanel : APanel
{
    public const float ANIMATION_HIDE_DURATION = 0.44f;

    public required Animator animator;
    public required Button closeButton;
    public required UiRect youAreHerePanel;
    public required List<FloorIslandButton> islandButtons;

    /// <summary>
    /// Both callbacks belong to the latest opening that was accepted, since ShowUI replaces them
    /// together.
    /// </summary>
    private Action? OnCloseButtonClicked;
    private Action? OnPlaySE_Click;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ANIMATION_HIDE_DURATION;

    public void ShowUI(
        List<FloorIslandUIData> datas, Action<FloorIslandUIData>? onIslandButtonClicked, Action? onCloseButtonClicked,
        Action? onPlaySE_Click)
    {
        // A refused show returns before anything is assigned, so the callbacks and islands of the
        // earlier opening stay in force.
        if (!TryShow())
        {
            return;
        }

        (OnCloseButtonClicked, OnPlaySE_Click) = (onCloseButtonClicked, onPlaySE_Click);
        foreach (var button in islandButtons)
        {
            // Buttons and data are paired by floor group, not by list position, so the two lists
            // may differ in order or length. A button whose group has no entry is set up as
            // disabled.
            if (datas.Find(data => data.FloorGroup == button.FloorGroup) is { } data)
            {
                button.SetupUI(data, ClickIsland);
            }
            else
            {
                button.SetupUIDisabled();
            }
        }

        SetPositionYouAreHerePanel(datas, islandButtons);

        void ClickIsland(FloorIslandUIData data)
        {
            // A tap that arrives while the panel is not showing is dropped, so it neither opens a
            // list nor plays a sound.
            if (!IsShowing)
            {
                return;
            }

            onIslandButtonClicked?.Invoke(data);
            OnPlaySE_Click?.Invoke();
        }
    }

    public void HideUI() => TryHide();

    public void ClickCloseButton(Button button)
    {
        button.PlayClick();
        // The panel starts hiding before the close callback runs, so the owner need not hide it
        // again.
        HideUI();
        OnPlaySE_Click?.Invoke();
        OnCloseButtonClicked?.Invoke();
    }

    /// <summary>Moves the marker to the entrance of the island that holds the floor being played.</summary>
    public void SetPositionYouAreHerePanel(List<FloorIslandUIData> datas, List<FloorIslandButton> buttons)
    {
        // With no selected entry, or no button for its group, the marker keeps the position it
        // already had.
        if (datas.Find(data => data.IsSelected) is { } selected
            && buttons.Find(button => button.FloorGroup == selected.FloorGroup) is { } island)
        {
            youAreHerePanel.SceneObject.Position = island.HoleSetImage.SceneObject.Position;
        }
    }

    protected override void OnCreate() => closeButton.Clicked += () => ClickCloseButton(closeButton);
}
