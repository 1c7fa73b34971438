/*
 * Builds one row per floor of a group and lays the rope, drill, player marker and scroll position
 * over them by arithmetic on the row height. ShowUI stores the callbacks first, then creates the
 * rows, because creating them already chooses a floor, and only then places what depends on them.
 * The chosen floor is kept in selectedFloorUIData, which every row click replaces and GO reads.
 * Closing and GO both hide the panel before they call back, while levelling up leaves it open. The
 * rows are destroyed on deactivation and again before each new build.
 */
using FloorButtonUIData = FloorButton.FloorButtonUIData;
using FloorIslandUIData = FloorIslandPanel.FloorIslandUIData;

/// <summary>
/// The floors of one group, top to bottom on a rope: the rope is filled down to the drill at the deepest open floor,
/// a marker stands at the floor being played, and GO takes the player to the chosen floor.
/// </summary>
public sealed class FloorMapPanel : APanel
{
    public const float ANIMATION_HIDE_DURATION = 0.33f;

    public required Animator animator;
    public required List<Label> titleTexts;
    public required FloorLevelStarImage levelStar;
    public required List<Button> closeButtons;
    public required UiRect scrollViewContent;
    public required Template<FloorButton> floorButtonPrefab;

    /// <summary>Holds the rows one below the other, every row of the same height, with no gaps.</summary>
    public required UiRect floorButtonParent;

    public required UiRect rope;
    public required Picture ropeFill;

    /// <summary>Hung on the content's top left by its bottom centre.</summary>
    public required UiRect drillIcon;

    /// <summary>Hung on the content's top left.</summary>
    public required UiRect youAreHerePanel;

    public required Button goButton;
    public required Label goButtonFloorNameText;
    public required Button levelUpButton;

    /// <summary>
    /// The floor GO leads to; null until a row has been chosen for the first time.
    /// </summary>
    private FloorButtonUIData? selectedFloorUIData;
    /// <summary>
    /// The finished rows in floor order, empty while they are being created.
    /// </summary>
    private List<FloorButton> floorButtons = [];
    private Action<FloorDefinition>? OnGoButtonClicked;
    private Action? OnLevelUpButtonClicked;
    private Action? OnCloseButtonClicked;
    private Action? OnPlaySE_Click;

    public IReadOnlyList<FloorButton> FloorButtons => floorButtons;

    protected override Animator PanelAnimator => animator;

    protected override float HideDelay => ANIMATION_HIDE_DURATION;

    public void ShowUI(
        FloorIslandUIData islandData, Action<FloorDefinition>? onGoButtonClicked,
        Action<FloorGroup>? onLevelUpButtonClicked, Action? onCloseButtonClicked, Action? onPlaySE_Click)
    {
        if (!TryShow())
        {
            return;
        }

        floorButtonParent.SceneObject.DestroyChildren();
        foreach (var title in titleTexts)
        {
            title.Text = islandData.Title;
        }

        levelStar.SetupUI(islandData.LevelDisplay);

        OnGoButtonClicked = onGoButtonClicked;
        // The button's click carries no group, so the group of this opening is bound here.
        OnLevelUpButtonClicked = () => onLevelUpButtonClicked?.Invoke(islandData.FloorGroup);
        OnCloseButtonClicked = onCloseButtonClicked;
        OnPlaySE_Click = onPlaySE_Click;

        // Choosing a floor during creation unselects the rows in this list. Emptying it first
        // keeps that from touching the rows just destroyed from the last opening.
        floorButtons = [];
        floorButtons = CreateFloorButtons(islandData.FloorUIDatas);
        SetupRopeFillAndDrill(islandData.FloorUIDatas, floorButtons);
        SetupYouAreHerePanelAndScrollViewContent(islandData.FloorUIDatas, floorButtons);
        SetupLevelUpButton(islandData.FloorUIDatas);
    }

    public void HideUI() => TryHide();

    /// <summary>The deepest open floor: the one before the first locked floor, or the last.</summary>
    public static int GetLastUnlockedFloorIndex(IReadOnlyList<FloorButtonUIData> datas)
    {
        // A lone floor counts as open whatever its flag says.
        if (datas.Count == 1)
        {
            return 0;
        }

        for (var i = 0; i < datas.Count; i++)
        {
            if (!datas[i].IsUnlocked)
            {
                // Floors open, open, locked stop at i = 2 and give 1. If the first of several
                // floors is locked the result is -1, as it is for an empty list, so callers must
                // clamp it.
                return i - 1;
            }
        }

        return datas.Count - 1;
    }

    protected override void OnCreate()
    {
        foreach (var button in closeButtons)
        {
            button.Clicked += () => ClickCloseButton(button);
        }

        goButton.Clicked += ClickGoButton;
        levelUpButton.Clicked += ClickLevelUpButton;
    }

    protected override void Deactivate()
    {
        // The rows go when the panel is deactivated, not when hiding starts, so they stay visible
        // while it animates out.
        floorButtonParent.SceneObject.DestroyChildren();
        base.Deactivate();
    }

    private List<FloorButton> CreateFloorButtons(List<FloorButtonUIData> datas)
    {
        List<FloorButton> rows = [.. datas.Select(CreateFloorButton)];
        // If no entry is marked as selected, the first row is chosen silently, so that GO has a
        // target and a name to show.
        if (rows.Count > 0 && !datas.Any(data => data.IsSelected))
        {
            rows[0].Select();
            OnFloorButtonClicked(rows[0], datas[0], playSE: false);
        }

        return rows;
    }

    private FloorButton CreateFloorButton(FloorButtonUIData data)
    {
        var row = floorButtonPrefab.Instantiate(floorButtonParent.SceneObject);
        row.SetupUI(data, () => OnFloorButtonClicked(row, data, playSE: true));
        // A preselected floor takes the same path as a click, without the sound, to fill in GO's
        // target and label.
        if (data.IsSelected)
        {
            OnFloorButtonClicked(row, data, playSE: false);
        }

        return row;
    }

    private void OnFloorButtonClicked(FloorButton row, FloorButtonUIData data, bool playSE)
    {
        selectedFloorUIData = data;
        goButtonFloorNameText.Text = data.FloorDefinition.DisplayName;
        goButton.SceneObject.Get<Animator>()?.Play(UIAnimation.Show);
        if (playSE)
        {
            OnPlaySE_Click?.Invoke();
        }

        // Only the other rows are changed here; the clicked row is not told to select itself.
        foreach (var other in floorButtons)
        {
            if (other != row)
            {
                other.Unselect();
            }
        }
    }

    private void SetupRopeFillAndDrill(List<FloorButtonUIData> datas, List<FloorButton> rows)
    {
        if (rows.Count == 0)
        {
            return;
        }

        // The clamp turns the -1 of a locked first floor into row 0, where the drill then stands.
        var k = Math.Max(GetLastUnlockedFloorIndex(datas), 0);
        var (h, n) = (rows[k].RectTransform.Height, rows.Count);
        // The drill's depth below the top of the rows; y grows upwards, so a point lower in the
        // row has a negative y. With h = 100, k = 2 and a drill point at y = -50, a is 250, and
        // among 5 rows the rope is filled to 250 / 500 = 0.5.
        var a = h * k - rows[k].DrillPos.AnchoredPosition.Y;
        ropeFill.FillAmount = a / (h * n);
        // The icon hangs by its bottom edge, so the extra half height puts its centre at depth a.
        // An icon 40 high at a = 250 gets y = -270.
        drillIcon.AnchoredPosition = new(rows[k].DrillPos.AnchoredPosition.X, -0.5f * drillIcon.Height - a);

        // The whole length of the rows, which is what the fill is a share of.
        rope.Height = h * n;
    }

    private void SetupYouAreHerePanelAndScrollViewContent(List<FloorButtonUIData> datas, List<FloorButton> rows)
    {
        var i = datas.FindIndex(data => data.IsSelected);
        // With no selected floor there is nothing to scroll to, so the list starts at its top
        // without a marker.
        if (i < 0 || i >= rows.Count)
        {
            ResetScrollViewContent();
            DisableYouAreHerePanel();
            return;
        }

        var h = rows[i].RectTransform.Height;
        SetupScrollViewContent(i, h);
        // The selected floor may merely be the one suggested by default, so the marker needs the
        // separate check that the player is on it.
        if (datas[i].IsPlayerHere)
        {
            SetupYouAreHerePanel(i, rows[i]);
        }
        else
        {
            DisableYouAreHerePanel();
        }
    }

    /// <summary>
    /// A positive y pushes the content up by the rows above the selected one: index 3 with rows 100
    /// high gives 300, which brings that row to the top.
    /// </summary>
    private void SetupScrollViewContent(int i, float h) => scrollViewContent.AnchoredPosition = new(0, i * h);

    private void ResetScrollViewContent() => scrollViewContent.AnchoredPosition = Vector2.Zero;

    private void SetupYouAreHerePanel(int i, FloorButton row)
    {
        youAreHerePanel.SceneObject.SetActive(true);
        var at = row.YouAreHerePos.AnchoredPosition;
        // The point is relative to its own row, so the height of the i rows above is subtracted to
        // get a position in the content.
        youAreHerePanel.AnchoredPosition = new(at.X, at.Y - row.RectTransform.Height * i);
    }

    private void DisableYouAreHerePanel() => youAreHerePanel.SceneObject.SetActive(false);

    /// <summary>
    /// Offered only when every floor in the list is clear; an empty list passes too, as 0 &gt;= 0.
    /// </summary>
    private void SetupLevelUpButton(List<FloorButtonUIData> datas) =>
        levelUpButton.SceneObject.SetActive(datas.Count(data => data.IsClear) >= datas.Count);

    private void ClickGoButton()
    {
        if (selectedFloorUIData is null)
        {
            return;
        }

        // The panel closes and reports it before the floor is requested, so the owner's closing
        // work comes ahead of the floor change.
        goButton.PlayClick();
        HideUI();
        OnPlaySE_Click?.Invoke();
        OnCloseButtonClicked?.Invoke();
        OnGoButtonClicked?.Invoke(selectedFloorUIData.FloorDefinition);
    }

    private void ClickLevelUpButton()
    {
        levelUpButton.PlayClick();
        // The list is not hidden, so the level-up panel opens above it.
        OnPlaySE_Click?.Invoke();
        OnLevelUpButtonClicked?.Invoke();
    }

    private void ClickCloseButton(Button button)
    {
        button.PlayClick();
        HideUI();
        OnPlaySE_Click?.Invoke();
        OnCloseButtonClicked?.Invoke();
    }
}
