/// <summary>A game system with sub-managers, which it sets up first to last and runs last to first.</summary>
public abstract class AGameSystemAndManagers : AGameSystem
{
    /// <summary>
    /// The two lists below hold the same objects as this one, filtered by interface and in the same
    /// order. All are empty until SetupSubManagers runs, and the phases then do nothing.
    /// </summary>
    private List<ASystemSubManager> subManagers = [];
    private List<IUpdateSystem> subUpdateManagers = [];
    private List<ISystemUseSaveData> systemUseSaveDatas = [];

    public override void SetupGameStat()
    {
        foreach (var manager in subManagers)
        {
            manager.gameStat = gameStat;
        }
    }

    public override void SetupEvents()
    {
        foreach (var manager in subManagers)
        {
            // Handed over immediately before SetupEvent, which may subscribe to it. Managers
            // further down the list do not have theirs yet at that moment.
            manager.gameEvent = gameEvent;
            manager.SetupEvent();
        }
    }

    public override void SystemSetupBeforeStart()
    {
        foreach (var manager in subManagers)
        {
            manager.OtherSetup();
        }
    }

    /// <summary>
    /// Has to run before the set-up phases, as UISystem does in its constructor; a manager
    /// registered later would miss them. Another call replaces all three lists.
    /// </summary>
    protected void SetupSubManagers(ASystemSubManager[] managers)
    {
        subManagers = [.. managers];
        subUpdateManagers = [.. managers.OfType<IUpdateSystem>()];
        systemUseSaveDatas = [.. managers.OfType<ISystemUseSaveData>()];
    }

    protected void SubSystemUpdate(float deltaTime)
    {
        // With three updatable managers the order is index 2, 1, 0, so a manager listed earlier
        // sees what the later ones did in the same frame.
        for (var i = subUpdateManagers.Count - 1; i >= 0; i--)
        {
            subUpdateManagers[i].OnUpdate(deltaTime);
        }
    }

    protected void SubSystemLoad()
    {
        for (var i = systemUseSaveDatas.Count - 1; i >= 0; i--)
        {
            systemUseSaveDatas[i].Load();
        }
    }
}
