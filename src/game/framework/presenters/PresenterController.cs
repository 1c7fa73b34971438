/*
 * Init must come first, then SetupAsync for the scene already open, then FinishLoadingAsync to
 * lift the overlay. Later changes run the same two steps again after loading the requested scene.
 * The frame methods step the utilities throughout, but the scene's updater only between the end of
 * one loading and the start of the next.
 */
namespace Quillo.Core;

/// <summary>Sets up the open scene's presenter, changes scenes behind the overlay and drives the utilities.</summary>
public sealed class PresenterController : Behaviour, IPresenter, IEveryFrame, IEveryPhysicsStep, ILateFrame
{
    // Init follows creation at once and sets these three.
    private LoadingCanvas loadingCanvas = null!;
    private SceneInjector sceneInjector = null!;
    private PresenterEvents presenterEvents = null!;

    /// <summary>
    /// Picked out once in Init, so a utility that joins the settings later is not stepped.
    /// </summary>
    private IUpdatable[] updatablePresenters = [];
    private IFixedUpdatable[] fixedUpdatablePresenters = [];
    private ILateUpdatable[] lateUpdatablePresenters = [];
    private AScenePresenterUpdater? updater;

    public AScenePresenter? currentPresenter { get; private set; }

    /// <summary>
    /// Null while a scene is being changed and until its updater is enabled.
    /// </summary>
    private AScenePresenterUpdater? RunningUpdater => updater is { enabled: true } ? updater : null;

    public void Init(CoreSettingsInstance settings, LoadingCanvas overlay)
    {
        loadingCanvas = overlay;
        sceneInjector = new SceneInjector(settings);
        presenterEvents = settings.presenterEvents;
        updatablePresenters = [.. settings.utilityPresenters.OfType<IUpdatable>()];
        fixedUpdatablePresenters = [.. settings.utilityPresenters.OfType<IFixedUpdatable>()];
        lateUpdatablePresenters = [.. settings.utilityPresenters.OfType<ILateUpdatable>()];
    }

    public Task SetupAsync() => SetupScenePresenter();

    /// <summary>
    /// OnLoaded runs before the updater is enabled, so the scene can finish its preparations there
    /// ahead of its first update.
    /// </summary>
    public async Task FinishLoadingAsync()
    {
        await loadingCanvas.FadeOut();
        currentPresenter?.OnLoaded();
        updater?.enabled = true;
    }

    /// <summary>Starts a scene change and returns at once.</summary>
    public void ChangeScene(BuildScene request) => ChangeSceneAsync(request).Forget();

    public void OnFrame(float deltaTime)
    {
        // Utilities go before the scene's updater, which therefore sees their state for this
        // frame.
        foreach (var utility in updatablePresenters)
        {
            utility.OnUpdate(deltaTime);
        }

        RunningUpdater?.Update();
    }

    public void OnPhysicsStep(float deltaTime)
    {
        foreach (var utility in fixedUpdatablePresenters)
        {
            utility.OnFixedUpdate(deltaTime);
        }

        RunningUpdater?.FixedUpdate();
    }

    public void OnLateFrame(float deltaTime)
    {
        foreach (var utility in lateUpdatablePresenters)
        {
            utility.OnLateUpdate(deltaTime);
        }

        RunningUpdater?.LateUpdate();
    }

    protected override void OnDestroy() => presenterEvents.onDisposedPresenter?.Invoke();

    private async Task ChangeSceneAsync(BuildScene request)
    {
        // Dropped before the first await, so that the old scene gets no more updates while the
        // overlay fades in.
        updater = null;
        await loadingCanvas.FadeIn();
        await Stage.LoadAsync(request.sceneName);
        // Raised once the new scene is loaded but before its presenter is set up, so listeners let
        // go of the old one first. Until then currentPresenter still holds the old presenter.
        presenterEvents.onDisposedPresenter?.Invoke();
        await SetupScenePresenter();
        await FinishLoadingAsync();
    }

    private async Task SetupScenePresenter()
    {
        // Published before the set-up is awaited, so currentPresenter can be a presenter that is
        // not ready yet; onInitializedPresenter marks the end of its set-up.
        var presenter = currentPresenter = Stage.Find<AScenePresenter>()
            ?? throw new InvalidOperationException($"The scene \"{Stage.Active.Name}\" has no presenter.");
        sceneInjector.InjectAll(presenter);
        presenter.onChangeScene = ChangeScene;
        // The model comes before the updater, because SetupUpdater may pass it on, and both exist
        // by the time SetupAsync runs.
        presenter.CreateModel();
        updater = presenter.CreateUpdater();

        await presenter.SetupAsync();
        if (presenter is IDebuggableScenePresenter debuggable)
        {
            await debuggable.DebuggableSetupAsync(presenterEvents);
        }

        // Comes after the debug step too, but while the overlay still covers the screen.
        presenterEvents.onInitializedPresenter?.Invoke(presenter);
    }
}
