/*
 * Runs the whole start-up on an application with one scene, one presenter and one deliberately
 * slow utility. Nothing starts in the constructor, so a test can prepare a failure or a listener
 * before it starts the application. The utility, the presenter and its events write to the shared
 * list of steps, each with the overlay's text and the time scale where these matter, and the tests
 * compare that list in order. Quitting and starting again within one test keeps the saved data,
 * which the login test relies on.
 */
namespace Quillo.Tests;

/// <summary>The start-up chain and the presenter controller, on a small application of their own.</summary>
public sealed class StartUpTests : IDisposable
{
    private readonly List<string> steps = [];
    private readonly Headless app;
    private Exception? utilityFailure;

    public StartUpTests()
    {
        // Each presenter built from this template writes to the same list, so the steps of
        // successive presenters form one sequence.
        var scene = new Template("Menu", root => root.Add(new Presenter(steps)));
        app = new Headless(start: false, application: new Application
        {
            Scenes = [scene],
            StartScene = scene,
            Assets = new Dictionary<string, Func<object>> { [CoreSettings.Key] = CreateSettings },
            OnStartUp = GameEntry.Initialize,
        });
    }

    private static bool HasStarted => Stage.Find<GameEntry>() is { isInitialized: true };

    private static Core.LoadingCanvas? Overlay => Stage.Find<Core.LoadingCanvas>();

    private static PlayerInfoSaveData Player => Shown.SaveData.Require<PlayerInfoSaveData>();

    /// <summary>
    /// Single throws if an old presenter is still found beside the new one, or if none has been
    /// built yet, so this and Player are usable only once the scene is loaded.
    /// </summary>
    private static Presenter Shown => Stage.FindAll<Presenter>().Single();

    private string PlayerFile => Path.Combine(app.DataFolder, "SaveData", "PlayerInfo.dat");

    public void Dispose() => app.Dispose();

    [Fact]
    public void UtilitiesThenThePresenterAreSetUpBehindTheOverlayWhileTimeStandsStill()
    {
        List<string> shown = [];
        app.Stepped += () =>
        {
            // The overlay is looked at after every step, but its text is kept only when it differs
            // from the last one kept. A text shown over many frames therefore counts once.
            if (Overlay?.debugProgressText is { SceneObject.IsActiveInScene: true, Text: var text } && shown.LastOrDefault() != text)
            {
                shown.Add(text);
            }
        };
        app.Start();
        Assert.Equal("BlackOutScene", Stage.Active.Name);

        app.WaitUntil(() => HasStarted);
        Assert.Equal(["Scene Loading", "Initializing utility \"SlowUtility\"", "Complete!"], shown);

        // The time scale stays 0 until the presenter has been initialized and is back at 1 when
        // OnLoaded runs.
        Assert.Equal(
            [
                "Initializing utility \"SlowUtility\" at 0", "utility ready", "Initializing Presenter Controller at 0",
                "initialized", "loaded at 1",
            ],
            steps);
        Assert.Equal(["Persistent", "Menu"], Stage.Scenes.Select(scene => scene.Name));
        Assert.Null(Overlay);
    }

    [Fact]
    public void ThePresenterGetsUtilitiesAndMasterDataByExactType()
    {
        Start();

        Assert.NotNull(Shown.Slow);
        // A property declared as the interface or as the base class gets nothing, although a
        // SlowUtility and a SpecialPrices are both registered.
        Assert.Null(Shown.AnyUtility);
        Assert.IsType<SpecialPrices>(Shown.Special);
        Assert.Null(Shown.Plain);
        Assert.NotNull(Shown.model);
    }

    [Fact]
    public void ASceneChangeReplacesThePresenterAndPausesItsUpdater()
    {
        Start();
        app.Step();
        var left = Shown;
        var updates = left.model.Updates;
        Assert.True(updates > 0);
        // Clearing leaves only the steps of the change itself. The old presenter is disposed
        // before the new one is set up, and this time the set-up runs at time scale 1, unlike at
        // start-up.
        steps.Clear();

        app.Call(() => left.onChangeScene?.Invoke(new BuildScene("Menu")));
        app.WaitUntil(() => steps.Contains("loaded at 1"));

        Assert.Equal(["disposed", "Complete! at 1", "initialized", "loaded at 1"], steps);
        Assert.True(left.IsDestroyed);
        // The old model's count has not moved since it was read before the change, so its updater
        // no longer runs.
        Assert.Equal((updates, 0), (left.model.Updates, Shown.model.Updates));
    }

    [Fact]
    public void AFailedStartUpSaysWhyAndNeverSaves()
    {
        utilityFailure = new InvalidOperationException("no signal");
        app.ExpectFault("no signal");
        app.Start();
        app.Wait(seconds: 2);
        // Taking the focus away gives the application one more occasion to save before the file is
        // looked for.
        app.SetFocus(false);

        Assert.True(app.HasLogged("no signal"));
        Assert.Equal(0, Clock.TimeScale);
        Assert.False(File.Exists(PlayerFile));
    }

    [Fact]
    public void LoginsAreCountedPerStartAndPerDayUnderOneId()
    {
        Start();
        var (id, firstLogin) = (Player.id, Player.currentLoginDate);
        // The count by day already stands at 2 after the first start, because the last login still
        // has its initial date in 1900.
        Assert.Equal((88, 1, 2), (id?.Length, Player.loginCount, Player.loginCountByDay));
        Assert.Equal(1900, Player.lastLoginDate.year);

        app.Wait(seconds: 3);
        app.Quit();
        Start();
        // A second start on the same day raises only the login count. The last login date now
        // holds the date that was current in the first run.
        Assert.Equal((id, 2, 2, 3), (Player.id, Player.loginCount, Player.loginCountByDay, Player.playTime));
        Assert.Equal(firstLogin, Player.lastLoginDate);

        app.Quit();
        app.WallClock.Now = app.WallClock.Now.Date.AddDays(3);
        Start();
        // Three days have gone by, yet the count by day rises by one, from 2 to 3: it counts days
        // with a login, not days elapsed.
        Assert.Equal((3, 3), (Player.loginCount, Player.loginCountByDay));
    }

    [Fact]
    public void ALongFrameLosesNoPlayTime()
    {
        var counter = new PlayTimeCounter { saveData = new PlayerInfoSaveData() };

        // The first call books one second and carries 1.5 over. The later calls book the rest, so
        // 2.5 + 0 + 0.5 gives 3, and even a call with no time of its own can book carried time.
        counter.CountPlayTime(2.5f);
        Assert.Equal(1, counter.saveData.playTime);

        counter.CountPlayTime(0);
        counter.CountPlayTime(0.5f);
        Assert.Equal(3, counter.saveData.playTime);
    }

    private void Start()
    {
        app.Start();
        app.WaitUntil(() => HasStarted);
    }

    private CoreSettings CreateSettings() => new()
    {
        loadingCanvasPrefab = LoadingScreens.Overlay,
        utilityPresenters = [new LoginInfoRecordUtility(), new PlayTimeRecordUtility(), new SlowUtility(this)],
        defaultMasterDatas = [new SpecialPrices()],
    };

    private static string Progress() => $"{Overlay?.debugProgressText.Text} at {Clock.TimeScale}";

    private class Prices : AMasterData;

    private sealed class SpecialPrices : Prices;

    private sealed class SlowUtility(StartUpTests test) : IUtilityPresenter
    {
        public bool isInitialized { get; private set; }

        public async Task SetupAsync(CoreSettingsInstance settings)
        {
            test.steps.Add(Progress());
            // The wait must be unscaled: the time scale is 0 during start-up, and a scaled delay
            // would not end.
            await Frames.Delay(0.1f, unscaled: true);
            // A prepared failure is thrown here, before the flag is set and before the events are
            // subscribed to, so a failed utility stays uninitialized and logs nothing further.
            isInitialized = test.utilityFailure is { } failure ? throw failure : true;
            settings.presenterEvents.onInitializedPresenter += _ => test.steps.Add("initialized");
            settings.presenterEvents.onDisposedPresenter += () => test.steps.Add("disposed");
            test.steps.Add("utility ready");
        }
    }

    private sealed class Model : IPresenterModel
    {
        public int Updates;
    }

    private sealed class Updater : AScenePresenterUpdater
    {
        public Model? Model;

        /// <summary>
        /// Counts nothing until SetupUpdater has handed over the model.
        /// </summary>
        public override void Update() => Model?.Updates += 1;
    }

    private sealed class Presenter(List<string> steps) : AScenePresenter<Model, Updater>
    {
        public SlowUtility? Slow { get; set; }

        public IUtilityPresenter? AnyUtility { get; set; }

        public SpecialPrices? Special { get; set; }

        /// <summary>
        /// Starts out filled, so that the null found by the test proves that injection wrote to the
        /// property.
        /// </summary>
        public Prices? Plain { get; set; } = new();

        public override Task SetupAsync()
        {
            steps.Add(Progress());
            return Task.CompletedTask;
        }

        public override void OnLoaded() => steps.Add($"loaded at {Clock.TimeScale}");

        protected override void SetupUpdater(Updater updater) => updater.Model = model;
    }
}
