namespace Quillo;

/// <summary>Owns the systems of one game scene, wires them to what they share and runs their phases in order.</summary>
public sealed class MasterSystem
{
    private readonly IPreUpdateSystem[] longPreUpdateSystems;
    private readonly IPostUpdateSystem[] longUpdateSystems;
    private readonly IUpdateFixedTimeSystem[] updateFixedTimeSystems;
    private readonly IFixedUpdateSystem[] fixedUpdateSystems;
    private readonly ISystemUseSaveData[] useSaveDataSystems;
    private IUpdateSystem[] updateSystems;
    private Action? releaseSubscriptions;

    public MasterSystem(GameStat gameStat, AllCanvases? canvases, AGameSystem[] systems)
    {
        this.gameStat = gameStat;
        this.systems = systems;
        entityManager = new EntityManager(gameEvent);
        foreach (var system in systems)
        {
            system.masterSystem = this;
            system.gameEvent = gameEvent;
            system.gameFunction = gameFunction;
            system.entityManager = entityManager;
            system.gameStat = gameStat;
        }

        longPreUpdateSystems = [.. systems.OfType<IPreUpdateSystem>()];
        updateSystems = [.. systems.OfType<IUpdateSystem>()];
        longUpdateSystems = [.. systems.OfType<IPostUpdateSystem>()];
        updateFixedTimeSystems = [.. systems.OfType<IUpdateFixedTimeSystem>()];
        fixedUpdateSystems = [.. systems.OfType<IFixedUpdateSystem>()];
        useSaveDataSystems = [.. systems.OfType<ISystemUseSaveData>()];

        foreach (var system in systems)
        {
            system.SetupGameStat();
            system.SetupEvents();
        }
    }

    public AGameSystem[] systems { get; private set; }

    public GameEvent gameEvent { get; private set; } = new();

    public GameFunction gameFunction { get; private set; } = new();

    public EntityManager entityManager { get; }

    public GameStat gameStat { get; }

    public void LoadDataToSystem() => Array.ForEach(useSaveDataSystems, system => system.Load());

    public void InitializeAllSystem() => Array.ForEach(systems, system => system.SystemSetupBeforeStart());

    public void Migration(string version) => Array.ForEach(systems, system => system.Migration(version));

    public void OnUpdate(float deltaTime)
    {
        foreach (var system in longPreUpdateSystems)
        {
            system.StartPreUpdate();
            while (!system.IsFinishedPreUpdate())
            {
                system.OnPreUpdate(deltaTime);
            }
        }

        foreach (var system in updateSystems)
        {
            system.OnUpdate(deltaTime);
        }

        foreach (var system in longUpdateSystems)
        {
            system.StarPostUpdate();
            while (!system.IsFinishedPostUpdate())
            {
                system.OnPostUpdate(deltaTime);
            }
        }
    }

    public void OnUpdateFixedTime(float fixedDeltaTime)
    {
        foreach (var system in updateFixedTimeSystems)
        {
            system.OnUpdateFixedTime(fixedDeltaTime);
        }
    }

    public void OnFixedUpdate(float fixedDeltaTime)
    {
        foreach (var system in fixedUpdateSystems)
        {
            system.OnFixedUpdate(fixedDeltaTime);
        }
    }

    /// <summary>Hands a system the canvases whose types its <see cref="ISystemUseUI"/> interfaces name.</summary>
    public void SetupUI(AGameSystem system, AllCanvases canvases)
    {
        foreach (var contract in system.GetType().GetInterfaces().Where(typeof(ISystemUseUI).IsAssignableFrom))
        {
            foreach (var (index, canvasType) in contract.GenericTypeArguments.Index())
            {
                foreach (var field in canvases.GetType().GetFields().Where(field => field.FieldType == canvasType))
                {
                    contract.GetProperty($"canvas{index + 1}")?.SetValue(system, field.GetValue(canvases));
                }
            }
        }
    }

    /// <summary>Appends a system to the update phase as it is, without wiring it or setting it up.</summary>
    public void AddSystem(AGameSystem gameSystem) => SetSystems([.. systems, gameSystem]);

    public void RemoveSystem(AGameSystem gameSystem)
    {
        var remaining = systems.ToList();
        remaining.Remove(gameSystem);
        SetSystems([.. remaining]);
    }

    /// <summary>
    /// Has an action run when the scene goes. The hub dies with the scene, but a subscription to a utility or to the
    /// save registry would outlive it, so whoever makes one hands over its removal here.
    /// </summary>
    public void ReleaseWithScene(Action release) => releaseSubscriptions += release;

    /// <summary>Runs, once, what was handed to <see cref="ReleaseWithScene"/>.</summary>
    public void ReleaseSubscriptions()
    {
        releaseSubscriptions?.Invoke();
        releaseSubscriptions = null;
    }

    /// <summary>Tears down every system and the entity store, and lets go of the hub with all its handlers.</summary>
    public void Destructor()
    {
        DestroyAllSystems();
        ReleaseSubscriptions();
        entityManager.OnDestroy();
        (gameFunction, gameEvent) = (new GameFunction(), new GameEvent());
    }

    public void DestroyAllSystems()
    {
        Array.ForEach(systems, system => system.OnDestroy());
        SetSystems([]);
    }

    private void SetSystems(AGameSystem[] newSystems)
    {
        systems = newSystems;
        updateSystems = [.. systems.OfType<IUpdateSystem>()];
    }
}
