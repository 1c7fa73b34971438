namespace Quillo;

/// <summary>
/// The presenter of the game scene. Each load builds the whole game anew behind the fade layer, a step a frame, and
/// every way of leaving a floor ends in loading the scene again.
/// </summary>
public sealed partial class GameMain : AScenePresenter
{
    private const float ActivationPollSeconds = 1;

    /// <summary>The share of the set-up that the fade layer's slider shows once the systems are built.</summary>
    private const float ProgressBuilt = 0.3f;

    /// <summary>The slider's share as the save data begins to load into the systems.</summary>
    private const float ProgressLoading = 0.5f;

    /// <summary>The slider's share once the save data is loaded.</summary>
    private const float ProgressLoaded = 0.8f;

    /// <summary>The slider's share once every system is set up, as the fade begins.</summary>
    private const float ProgressReady = 1;

    public required FadeLayer fadeLayer;

    /// <summary>Seconds of each fade.</summary>
    public float fadePeriod = 0.3f;

    /// <summary>The scene that a floor change loads.</summary>
    public string sceneName = "GameScene";

    /// <summary>Parents whose direct children are entities placed in the scene, in the order of announcement.</summary>
    public List<SceneObject> existEntitiesParents = [];

    public required AllCanvases canvases;

    /// <summary>Every floor group, in the order of the map.</summary>
    public List<FloorGroup> floorGroups = [];

    public GameStat gameStat = new();
    public required GameAnalyticsInitializer analyticsInitializer;

    // Injected by type before the set-up.
    public HapticsUtility hapticsUtility = null!;
    public AdvertizementUtility advertizementUtility = null!;
    public PurchaseUtility purchaseUtility = null!;
    public LocalNotificationUtility localNotificationUtility = null!;
    public AnalyticsUtility analyticsUtility = null!;

    /// <summary>Absent when the start-up settings list no debug tools.</summary>
    public DebugSystem? debugSystem;

    private readonly GameMainUpdater updater = new() { Enabled = false };
    private MasterSystem? masterSystem;
    private bool isFinishedLoading;
    private bool isStopped;

    /// <summary>Raised once, when play is about to begin.</summary>
    public event Action? OnFinishedLoading;

    public bool IsFinishedLoading => isFinishedLoading;

    /// <summary>Null until the set-up begins, some frames after the presenter is announced.</summary>
    public MasterSystem? MasterSystem => masterSystem;

    private Slider? proceedSlider => fadeLayer.SceneObject.FindInChildren<Slider>(includeInactive: true);

    private IEnumerable<EntityComponent> PlacedEntities => existEntitiesParents
        .SelectMany(parent => parent.Children.ToArray())
        .Select(child => child.Get<EntityComponent>())
        .OfType<EntityComponent>();

    /// <summary>Returns at once: the set-up ends in a fade, and start-up lets time run only after this.</summary>
    public override Task SetupAsync()
    {
        SetUpStart().Forget();
        return Task.CompletedTask;
    }

    protected override void OnCreate()
    {
        SceneObject.Add(updater);
        fadeLayer.ForceOverlay();
    }

    protected override void OnDestroy() => masterSystem?.ReleaseSubscriptions();

    private async Task SetUpStart()
    {
        await Singleton.InitAsync();
        await WaitActivate();
        if (!isStopped)
        {
            StartRoutine(Setup());
        }
    }

    private async Task WaitActivate()
    {
        while (!SceneObject.IsActiveInScene && !IsDestroyed)
        {
            await Frames.Delay(ActivationPollSeconds, unscaled: true);
        }
    }

    private IEnumerator Setup()
    {
        SaveDataUtility.SyncFloorGroupsToSaveData(floorGroups, saveData);
        ExistEntitiesToEntity();
        var master = SetupMasterSystem();
        proceedSlider?.Value = ProgressBuilt;
        yield return null;

        master.gameEvent.onNextFloor += GoToNextFloor;
        master.gameEvent.onChangePlayable += ChangePlayable;
        ExistEntitesOnSpawned(master.gameEvent);
        yield return null;

        proceedSlider?.Value = ProgressLoading;
        master.LoadDataToSystem();
        proceedSlider?.Value = ProgressLoaded;
        yield return null;

        master.InitializeAllSystem();
        proceedSlider?.Value = ProgressReady;
        yield return fadeLayer.FadeIn(fadePeriod);

        FinishedLoading(master);
    }

    private void ExistEntitiesToEntity()
    {
        foreach (var placed in PlacedEntities)
        {
            placed.ToEntity();
        }
    }

    private void ExistEntitesOnSpawned(GameEvent gameEvent)
    {
        foreach (var placed in PlacedEntities)
        {
            gameEvent.onSpawnedEntity?.Invoke(placed.ToEntity());
        }
    }

    private MasterSystem SetupMasterSystem()
    {
        var group = SaveDataUtility.GetCurrentFloorGroup(saveData);
        SetFloorGroupLevelAboveZero(group);

        masterSystem = new MasterSystem(gameStat, canvases, CreateSystems());
        AnswerFloorQueries(masterSystem.gameEvent);

        var floor = GetCurrentFloorDefinition();
        masterSystem.gameEvent.onSetCurrentQuestImplementations?.Invoke(
            group.level == 1 ? floor.FloorQuestImplementations : floor.NextLevelFloorQuestImplementations);

        ConnectUtilities(masterSystem);
        return masterSystem;
    }

    private static void SetFloorGroupLevelAboveZero(FloorGroupSaveData group)
    {
        if (group.level == 0)
        {
            group.level = 1;
        }
    }

    private void ConnectUtilities(MasterSystem master)
    {
        debugSystem?.SetPlayerInfoSaveData(saveData.Require<PlayerInfoSaveData>());
        purchaseUtility.SetGameEvent(master.gameEvent);
        analyticsInitializer.SetAnalyticsUtility(analyticsUtility);

        var reapplyVolumes = master.gameEvent.onReConfigureVolume;
        advertizementUtility.onReConfigureVolume += reapplyVolumes;
        master.ReleaseWithScene(() => advertizementUtility.onReConfigureVolume -= reapplyVolumes);
    }

    private void FinishedLoading(MasterSystem master)
    {
        updater.masterSystem = master;
        updater.Enabled = true;
        isFinishedLoading = true;
        OnFinishedLoading?.Invoke();
        master.gameEvent.onGameStart?.Invoke();
    }

    /// <summary>Stops every system for good, for a scene that is about to be replaced.</summary>
    public void StopSystems()
    {
        isStopped = true;
        updater.Enabled = false;
        StopRoutines();
    }

    private void ChangePlayable(bool playable)
    {
        gameStat.playable = playable;
        if (!playable)
        {
            masterSystem?.entityManager.Foreach<PlayerGroup>(static player => player.data4.Halt());
        }
    }
}
