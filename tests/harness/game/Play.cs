namespace Quillo.Harness;

/// <summary>The whole game without a window. Each area adds its own verbs in another part of this class.</summary>
public sealed partial class Play : Headless
{
    private GameMain? main;

    private Play(Application application, Func<Platform, Platform>? adjust)
        : base(application, adjust, start: false)
    {
    }

    /// <summary>The presenter of the scene that is loaded now; a floor change replaces it.</summary>
    public GameMain Main => LoadedMain ?? throw new InvalidOperationException("No game scene is loaded.");

    public MasterSystem Systems => Main.MasterSystem ?? throw new InvalidOperationException("The scene is not built.");

    public GameEvent Hub => Systems.gameEvent;

    public GameStat Stat => Systems.gameStat;

    public EntityManager Entities => Systems.entityManager;

    public ResourcesData Resources => Singleton.Resources;

    public CoreSettings StartUpSettings =>
        Catalog.Load<CoreSettings>(CoreSettings.Key) ?? throw new InvalidOperationException("There are no settings.");

    public SaveData SaveData => StartUpSettings.saveData;

    public PlayerInGameSaveData InGame => Saved<PlayerInGameSaveData>();

    public FloorSaveData FloorSave => SaveDataUtility.GetCurrentFloor(SaveData);

    public FloorGroupSaveData GroupSave => SaveDataUtility.GetCurrentFloorGroup(SaveData);

    /// <summary>Whether the scene is built and nothing of the loading covers it any more.</summary>
    public bool IsPlaying => LoadedMain is { IsFinishedLoading: true, fadeLayer.SceneObject.IsActive: false }
        && Stage.Find<Core.LoadingCanvas>() is null;

    /// <summary>Whether the scene is built, even under the loading's cover; cheaper to ask than <see cref="IsPlaying"/>.</summary>
    public bool IsBuilt => LoadedMain is { IsFinishedLoading: true };

    private GameMain? LoadedMain => main.IsAlive() ? main : main = Stage.Find<GameMain>();

    /// <summary>A new game on an empty data folder, played up to the moment that the player gets control.</summary>
    /// <param name="floors">Floors to play in place of the campaign.</param>
    public static Play NewGame(List<FloorGroup>? floors = null)
    {
        var game = Installed(floors);
        game.Start();
        return game;
    }

    /// <summary>A game that has not been started yet, so that its folder, clock or assets can be prepared.</summary>
    public static Play Installed(List<FloorGroup>? floors = null, Func<Platform, Platform>? adjust = null) =>
        new(GameApplication.Create(floors), adjust);

    /// <summary>Starts the game and plays through the loading.</summary>
    public override void Start()
    {
        Launch();
        WaitUntil(() => IsPlaying);
    }

    /// <summary>Starts the game without playing a frame.</summary>
    public void Launch()
    {
        main = null;
        base.Start();
    }

    /// <summary>Plays until the scene that is loaded now has been replaced by a playable one.</summary>
    public void WaitForReload()
    {
        var left = Main;
        WaitUntil(() => left.IsDestroyed && IsPlaying);
    }

    /// <summary>Changes an asset each time that it is built, from the next start on.</summary>
    public Play Adjust<TAsset>(Action<TAsset> change)
    {
        Application = Application with
        {
            Assets = Application.Assets.ToDictionary(entry => entry.Key, entry => (Func<object>)(() =>
            {
                var asset = entry.Value();
                if (asset is TAsset wanted)
                {
                    change(wanted);
                }

                return asset;
            })),
        };
        return this;
    }

    public T Saved<T>() where T : class, ISaveData => SaveData.Require<T>();

    public T Utility<T>() where T : IUtilityPresenter => StartUpSettings.utilityPresenters.OfType<T>().Single();

    public T GameSystem<T>() where T : AGameSystem => Systems.systems.OfType<T>().Single();

    /// <summary>The components of a type on all the entities that are active in the scene.</summary>
    public List<T> All<T>() where T : class, IComponent =>
        [.. Stage.FindAll<EntityComponent>().Select(entity => entity.owner?.GetComponent<T>()).OfType<T>()];

    /// <summary>The component of the only active entity that has one of this type.</summary>
    public T The<T>() where T : class, IComponent => All<T>().Single();

    /// <summary>Takes an entity from the pool, places it and announces it.</summary>
    public Entity Spawn(Template<EntityComponent> template, Vector3 at = default)
    {
        var entity = Systems.gameFunction.onSpawnEntityFromPool(template);
        entity.transform.Position = at;
        Hub.onSpawnedEntity?.Invoke(entity);
        return entity;
    }

    /// <summary>Whether a press a little below the middle of the screen gets past all covers and panels.</summary>
    public bool CanReachTheMine() => HitTest.At(Screen.Centre - new Vector2(0, 200)) is null;

    /// <summary>The text of a file of the save folder, such as "PlayerInfo.dat".</summary>
    public string SaveFile(string name) => File.ReadAllText(Path.Combine(DataFolder, "SaveData", name));
}
