using ShowCurrencyUIsMode = CurrencySystem.ShowCurrencyUIsMode;

/// <summary>
/// Opens the floor map: the islands once the player has gone past the first island, otherwise the floor list of the
/// current island. It turns the map's GO into a floor change and its let's-go into a floor group's level-up.
/// </summary>
public sealed partial class FloorMapSystem : AUISystem<FloorMapComponent>
{
    /// <summary>The id of the cells of a floor grid that hold a treasure chest.</summary>
    public const string CHEST_ID = "chest";

    private readonly List<FloorGroup> floorGroups;
    private readonly FloorGroupListSaveData floorGroupListSaveDatas;

    public FloorMapSystem(List<FloorGroup> floorGroups, FloorGroupListSaveData floorGroupListSaveDatas)
    {
        this.floorGroups = floorGroups;
        this.floorGroupListSaveDatas = floorGroupListSaveDatas;
    }

    protected override bool KeepsFirstView => true;

    public override void SetupEvents()
    {
        base.SetupEvents();
        gameEvent.onShowFloorMap += ShowFloorMap;
        gameEvent.onHideFloorMap += HideFloorMap;
    }

    /// <summary>Whether the first island has been finished, or the player has been further.</summary>
    public bool IsSecondMapUnlocked()
    {
        var groups = floorGroupListSaveDatas.floorGroups;
        if (groups.Count > 0 && groups[0].floors.All(floor => floor.isClear))
        {
            return true;
        }

        if (groups.Any(group => group.level > 1))
        {
            return true;
        }

        return groups.Count >= 2 && groups[1].floors.Any(floor => floor.isClear);
    }

    private void ShowFloorMap()
    {
        if (IsSecondMapUnlocked())
        {
            ShowFloorIslandPanel();
        }
        else
        {
            ShowFloorMapPanel();
        }
    }

    /// <summary>
    /// Panels that take the map's place without a counter mode of their own would leave the counters hidden.
    /// </summary>
    private void HideFloorMap()
    {
        if (component?.canvas.HideAllPanels() == true)
        {
            gameEvent.onShowCurrencyUIs?.Invoke(ShowCurrencyUIsMode.All);
        }
    }

    private void ShowFloorIslandPanel()
    {
        if (component is null)
        {
            return;
        }

        OpenModal();
        component.canvas.ShowFloorIslandPanel(
            GetFloorIslandUIDatas(), ChangeFloor, GetLevelUpUIDatas(), LevelUpFloorGroup, onMapPanelClosed: null,
            OnIslandPanelClosed, PlaySE_Click, PlaySE_LevelUP);
    }

    private void ShowFloorMapPanel()
    {
        var record = floorGroupListSaveDatas.floorGroups.Find(
            group => group.floors.Any(floor => floor.id == floorGroupListSaveDatas.currentFloorID));
        if (component is null || record is null || floorGroups.Find(group => group.ID == record.id) is not { } group)
        {
            return;
        }

        OpenModal();
        component.canvas.ShowFloorMapPanel(
            GetCurrentFloorIslandUIData(group, record), GetLevelUpUIData(group), ChangeFloor, LevelUpFloorGroup,
            EndModal, OnIslandPanelClosed, PlaySE_Click, PlaySE_LevelUP);
    }

    private void OpenModal()
    {
        gameEvent.onHideAllUIPanels?.Invoke();
        BeginModal(ShowCurrencyUIsMode.None);
        PlaySE_Click();
    }

    /// <summary>GO: nothing more happens for the floor being played, which the map has already given back.</summary>
    private void ChangeFloor(FloorDefinition floor)
    {
        if (floor.ID != floorGroupListSaveDatas.currentFloorID)
        {
            gameEvent.onChangeFloor?.Invoke(floor.ID);
        }
    }

    private void LevelUpFloorGroup(FloorGroup group) => gameEvent.onLevelUpFloorGroup?.Invoke(group);

    private void OnIslandPanelClosed() => EndModal();

    private void PlaySE_Click() => PlayOKSound();

    private void PlaySE_LevelUP() => gameEvent.onPlaySE(Resources.newStoneSoundClip, isEnforce: true);
}
