namespace Quillo.Harness;

public sealed partial class Play
{
    /// <summary>Long enough for a panel to finish opening or closing.</summary>
    private const float PanelSeconds = 0.7f;

    public UpgradeCanvas UpgradePanel => The<UpgradeUIManagerComponent>().canvas;

    public FieldItemCanvas ItemOffer => The<FieldItemUIComponet>().fieldItemCanvas;

    public MissionCanvas MissionCanvas => The<MissionUIComponent>().canvas;

    public MissionPanel MissionWindow => MissionCanvas.missionPanel;

    public ExplosiveCanvas TntCanvas =>
        Main.existEntitiesParents.SelectMany(parent => parent.FindAllInChildren<ExplosiveCanvas>(includeInactive: true))
            .Single();

    public int TntStock => Hub.getExplosiveCount(Explosives.Tnt);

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

    /// <summary>Loads the scene anew as a floor change does, without leaving the floor.</summary>
    public void ReloadFloor()
    {
        Hub.onChangeFloor?.Invoke(FloorSave.id ?? "");
        WaitForReload();
    }
}
