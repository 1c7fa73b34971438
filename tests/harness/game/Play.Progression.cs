namespace Quillo.Harness;

public sealed partial class Play
{
    /// <summary>Long enough for a panel to finish opening or closing.</summary>
    private const float PanelSeconds = 0.7f;

    /// <summary>Long enough for the floor map to open.</summary>
    private const float MapSeconds = 0.5f;

    public UpgradeCanvas UpgradePanel => The<UpgradeUIManagerComponent>().canvas;

    public FieldItemCanvas ItemOffer => The<FieldItemUIComponet>().fieldItemCanvas;

    public MissionCanvas MissionCanvas => The<MissionUIComponent>().canvas;

    public MissionPanel MissionWindow => MissionCanvas.missionPanel;

    public ExplosiveCanvas TntCanvas =>
        Main.existEntitiesParents.SelectMany(parent => parent.FindAllInChildren<ExplosiveCanvas>(includeInactive: true))
            .Single();

    public int TntStock => Hub.getExplosiveCount(Explosives.Tnt);

    /// <summary>The items that the collection book holds, as it lists them.</summary>
    public List<CollectionItem> CollectionItems => Hub.getCurrentCollectionItems();

    public RiderComponent Rider => Player.Require<RiderComponent>();

    /// <summary>The quest that is being counted; none between two quests and after the last.</summary>
    public TutorialQuestDefinition? CurrentQuest =>
        Stat.missionInstances.Select(running => running.missionDefinition).OfType<TutorialQuestDefinition>()
            .SingleOrDefault();

    public int LevelOf(UpgradeType type) => Stat.StatusOf(type)?.level ?? 0;

    /// <summary>The saved record of a daily or weekly mission.</summary>
    public MissionSaveData Mission(string id) =>
        InGame.missions.daily.Concat(InGame.missions.weekly).Single(record => record.id == id);

    /// <summary>Walks onto the pad of the smithy and waits for its panel.</summary>
    public void WalkToAnvil()
    {
        WalkTo(The<UpgradeAreaComponent>().collider.SceneObject.Position);
        Wait(PanelSeconds);
    }

    /// <summary>Lays a field item on a cell, walks onto it and waits for its offer.</summary>
    public FieldItemCanvas StepOn(AFieldItem item, (int X, int Y) cell)
    {
        Hub.onSpawnFieldItem?.Invoke(item, PositionOf(cell));
        WalkTo(cell);
        return AwaitOffer();
    }

    public FieldItemCanvas AwaitOffer()
    {
        WaitUntil(() => ItemOffer.IsShowing, limit: 5);
        Wait(PanelSeconds);
        return ItemOffer;
    }

    /// <summary>Quits, lets time pass on the wall clock, and starts again.</summary>
    public void ComeBackAt(DateTime time)
    {
        Quit();
        WallClock.Now = time;
        Start();
    }

    /// <summary>Adds TNT to the stock, as a reward or a purchase does.</summary>
    public void GiveTnt(int count) => Hub.onAddExplosiveItemCount?.Invoke(Explosives.Tnt, count);

    /// <summary>Clears the quest that is being counted, as the debug menu's command does.</summary>
    public void ClearQuest() => Hub.onDebugEnforceQuestClear?.Invoke();

    /// <summary>Opens the floor map as its sign does, and waits until it is open.</summary>
    public void OpenMap()
    {
        Hub.onShowFloorMap?.Invoke();
        Wait(MapSeconds);
    }

    /// <summary>Closes whatever panel is open, as opening another one does.</summary>
    public void CloseAllPanels() => Hub.onHideAllUIPanels?.Invoke();

    /// <summary>Leaves for a floor as the map's GO does, and plays through the reload.</summary>
    public void TravelTo(string floorId)
    {
        Hub.onChangeFloor?.Invoke(floorId);
        WaitForReload();
    }

    /// <summary>Loads the scene anew as a floor change does, without leaving the floor.</summary>
    public void ReloadFloor() => TravelTo(FloorSave.id ?? "");

    /// <summary>Goes down to the next floor as the exit sign does, and plays through the reload.</summary>
    public void GoDeeper()
    {
        Hub.onNextFloor();
        WaitForReload();
    }

    /// <summary>Levels up an island as the let's-go of its level-up panel does, and plays through the reload.</summary>
    public void LevelUp(FloorGroup group)
    {
        Hub.onLevelUpFloorGroup?.Invoke(group);
        WaitForReload();
    }
}
