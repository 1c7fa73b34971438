namespace Quillo.Core;

/// <summary>
/// The entry of the application: loads the settings and the save, sets up the utilities and the first scene's
/// presenter, and from then on saves whenever focus is lost.
/// </summary>
public sealed class GameEntry : Behaviour, IFocusListener
{
    /// <summary>Shown on the loading screen while the disk does not let the save be read.</summary>
    public const string UnreadableSaveText = "The save cannot be read from the disk. Trying again...";

    /// <summary>
    /// Seconds between two reads of a save that the disk did not let be read: short, because a read that fails ends at
    /// its first error and costs little.
    /// </summary>
    private const float ReadAgainAfter = 0.25f;

    private CoreSettings? coreSettings;

    public PresenterController? presenterController { get; private set; }

    /// <summary>Until start-up has completed, nothing is saved on losing focus.</summary>
    public bool isInitialized { get; private set; }

    /// <summary>The start-up hook.</summary>
    public static void Initialize() => CreateInstance();

    public void OnFocusChanged(bool hasFocus) => OnApplicationFocus(hasFocus);

    protected override void OnCreate()
    {
        var startScene = Stage.Active;
        var blackOutScene = Stage.Active = CreateBlackOutScene();
        Clock.TimeScale = 0;
        StartUp(startScene, blackOutScene).Forget();
    }

    private static void CreateInstance() => Stage.Keep(new SceneObject("PresenterController")).Add(new GameEntry());

    private static Scene CreateBlackOutScene()
    {
        var canvas = new SceneObject("Canvas");
        canvas.Add(new Canvas { SortingOrder = short.MaxValue });
        canvas.AddChild("Image")
            .Add(new Picture { Sprite = Picture.Solid, Color = Color.Black, BlocksPointer = true })
            .Rect.Stretch();

        var scene = Stage.CreateScene("BlackOutScene");
        scene.Add(canvas);
        return scene;
    }

    private static Task InitializeUtility(IUtilityPresenter utility, CoreSettingsInstance settings) =>
        utility.SetupAsync(settings);

    private static void OnFailedSave(Exception exception) => Log.Exception(exception);

    private async Task StartUp(Scene startScene, Scene blackOutScene)
    {
        coreSettings = await Catalog.LoadAsync<CoreSettings>(CoreSettings.Key)
            ?? throw new InvalidOperationException($"Cannot start: there are no settings \"{CoreSettings.Key}\".");
        await SetupSaveData(coreSettings);

        var overlay = coreSettings.loadingCanvasPrefab.Instantiate(SceneObject);
        var progress = overlay.debugProgressText;
        progress.Text = "Scene Loading";
        Stage.Active = startScene;
        await Stage.UnloadAsync(blackOutScene);
        await ReadSaveOnceTheDiskAnswers(coreSettings, progress);

        progress.Text = "Initializing CoreSettings";
        var settings = new CoreSettingsInstance
        {
            utilityPresenters = coreSettings.utilityPresenters,
            saveData = coreSettings.saveData,
            masterDataContainer = new DefaultMasterDataContainer(coreSettings.defaultMasterDatas),
            presenterEvents = new PresenterEvents(),
        };
        foreach (var utility in coreSettings.utilityPresenters)
        {
            progress.Text = $"Initializing utility \"{utility.GetType().Name}\"";
            await InitializeUtility(utility, settings);
        }

        progress.Text = "Initializing Presenter Controller";
        presenterController = SceneObject.Add(new PresenterController());
        presenterController.Init(settings, overlay);
        await presenterController.SetupAsync();

        Clock.TimeScale = 1;
        progress.Text = "Complete!";
        await presenterController.FinishLoadingAsync();
        progress.SceneObject.SetActive(false);
        isInitialized = true;
    }

    private async Task SetupSaveData(CoreSettings settings)
    {
        var saveData = settings.saveData;
        saveData.WipeOnFirstBoot();
        await saveData.Load();
        saveData.onFailedSave += OnFailedSave;
        if (!saveData.IsUnreadable)
        {
            StartSaving(settings);
        }
    }

    /// <summary>
    /// A disk that fails to answer may be back in a moment, and a game made anew meanwhile would be saved over the
    /// real one. So the loading screen stays, and the save is read again, until the disk answers; a player who leaves
    /// meanwhile leaves everything on the disk as it was.
    /// </summary>
    private async Task ReadSaveOnceTheDiskAnswers(CoreSettings settings, Label progress)
    {
        var saveData = settings.saveData;
        if (!saveData.IsUnreadable)
        {
            return;
        }

        progress.Text = UnreadableSaveText;
        while (saveData.IsUnreadable)
        {
            await Frames.Delay(ReadAgainAfter, unscaled: true);
            await saveData.Load();
        }

        StartSaving(settings);
    }

    private void StartSaving(CoreSettings settings)
    {
        if (settings.regularySave)
        {
            SceneObject.Add(new RegularySaver { saveData = settings.saveData });
        }
    }

    private void OnApplicationFocus(bool hasFocus)
    {
        if (!hasFocus && isInitialized && coreSettings is not null)
        {
            coreSettings.saveData.CacheSaveDatasAsJSONs();
            coreSettings.saveData.SaveCachedJSONs();
        }
    }
}
