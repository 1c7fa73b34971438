/*
 * Routes the floor map's flow between three panels that share one canvas. Tapping an island opens
 * its floor list, and the list's level-up button opens the level-up panel; each step hands on the
 * callbacks through local functions that capture them. The floor list can also be opened directly,
 * without the islands. Opening the islands or a list raises the canvas's sorting order, and
 * HideAllPanels puts it back. OnCreate must have run before any of this, because it fetches the
 * canvas.
 */
using FloorIslandUIData = FloorIslandPanel.FloorIslandUIData;
using FloorLevelUpUIData = FloorLevelUpPanel.FloorLevelUpUIData;

/// <summary>
/// The floor map: the islands, the floor list of one island above them and the level-up above that. It passes the
/// data and callbacks that it is given from panel to panel as the player taps through.
/// </summary>
public sealed class FloorMapCanvas : Behaviour
{
    public required FloorIslandPanel floorIslandPanel;
    public required FloorMapPanel floorMapPanel;
    public required FloorLevelUpPanel levelUpPanel;

    /// <summary>
    /// Null until OnCreate has run; the show methods and HideAllPanels use it unchecked.
    /// </summary>
    private Canvas canvas = null!;

    public Canvas Canvas => canvas;

    public void ShowFloorIslandPanel(
        List<FloorIslandUIData> datas, Action<FloorDefinition>? onGoButtonClicked,
        List<FloorLevelUpUIData> levelUpUIDatas, Action<FloorGroup>? onLevelUpButtonClicked, Action? onMapPanelClosed,
        Action? onIslandPanelClosed, Action? onPlaySE_Click, Action? onPlaySE_LevelUp)
    {
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        floorIslandPanel.ShowUI(datas, OpenIsland, CloseIslands, onPlaySE_Click);

        void OpenIsland(FloorIslandUIData island)
        {
            // The list needs its group's level-up data for the later step, so an island without a
            // matching entry opens nothing.
            if (levelUpUIDatas.Find(entry => entry.FloorGroup == island.FloorGroup) is { } levelUp)
            {
                ShowFloorMapPanel(
                    island, levelUp, onGoButtonClicked, onLevelUpButtonClicked, onMapPanelClosed, onIslandPanelClosed,
                    onPlaySE_Click, onPlaySE_LevelUp);
            }
        }

        void CloseIslands()
        {
            // The island panel has already begun to hide itself when it calls this, so only the
            // floor list that may lie above it is left to close.
            floorMapPanel.HideUI();
            onIslandPanelClosed?.Invoke();
        }
    }

    public void ShowFloorMapPanel(
        FloorIslandUIData data, FloorLevelUpUIData levelUpUIData, Action<FloorDefinition>? onGoButtonClicked,
        Action<FloorGroup>? onLevelUpButtonClicked, Action? onMapPanelClosed, Action? onIslandPanelClosed,
        Action? onPlaySE_Click, Action? onPlaySE_LevelUp)
    {
        canvas.SortingOrder = UISystem.SORTING_ORDER_FRONT;
        floorMapPanel.ShowUI(data, Go, LevelUp, onMapPanelClosed, onPlaySE_Click);

        void Go(FloorDefinition floor)
        {
            // The floor list has hidden itself and reported its closing before it calls this. The
            // islands then go too, and their closing is reported before the floor change is
            // requested.
            floorIslandPanel.HideUI();
            onIslandPanelClosed?.Invoke();
            onGoButtonClicked?.Invoke(floor);
        }

        void LevelUp(FloorGroup group) =>
            ShowLevelUpPanel(group, levelUpUIData, onLevelUpButtonClicked, onPlaySE_Click, onPlaySE_LevelUp);
    }

    /// <summary>
    /// The level-up panel's callback takes no argument, so the group is bound to it here.
    /// </summary>
    public void ShowLevelUpPanel(
        FloorGroup floorGroup, FloorLevelUpUIData data, Action<FloorGroup>? onLetsGoButtonClicked,
        Action? onPlaySE_Click, Action? onPlaySE_LevelUp) =>
        levelUpPanel.ShowUI(data, () => onLetsGoButtonClicked?.Invoke(floorGroup), onPlaySE_Click, onPlaySE_LevelUp);

    /// <summary>Closes every panel and sends the canvas back. Answers whether the islands or a list were open.</summary>
    public bool HideAllPanels()
    {
        // Read before the panels are hidden, since hiding them would change the answer. The
        // level-up panel does not count towards it.
        var wasOpen = floorIslandPanel.IsShowing || floorMapPanel.IsShowing;
        canvas.SortingOrder = UISystem.SORTING_ORDER_DEFAULT;
        floorIslandPanel.HideUI();
        floorMapPanel.HideUI();
        // The panel declines this while a level-up is under way and then stays up.
        levelUpPanel.HideUI();
        return wasOpen;
    }

    protected override void OnCreate()
    {
        canvas = SceneObject.Get<Canvas>() ?? throw new InvalidOperationException("The floor map needs a canvas.");
        floorIslandPanel.SceneObject.SetActive(false);
        floorMapPanel.SceneObject.SetActive(false);
    }
}
