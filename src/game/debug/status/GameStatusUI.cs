/*
 * Initialize creates one row per concrete viewer type and hooks the presenter events, so a
 * presenter initialized before it gets no live values. Each presenter initialized later ends the
 * earlier subscriptions, then shows and subscribes the rows offered under its own type and hides
 * the rest. Disposal of a presenter ends the subscriptions too, but leaves the rows visible with
 * their last text.
 */
namespace Quillo.Debugger;

/// <summary>Rows of live values, one per status viewer in the code, each shown under its own presenter type.</summary>
public sealed class GameStatusUI : AGameDebugger
{
    public required Template<GameStatusElementRoot> gameStatusElementRootPrefab;
    public required UiRect contentRoot;

    public readonly List<(AGameStatusViewer Viewer, GameStatusElementRoot Row)> gameStatusElementRoots = [];

    private readonly List<IDisposable> subscriptions = [];

    public override void Initialize(CoreSettingsInstance settings)
    {
        settings.presenterEvents.onInitializedPresenter += OnInitializedPresenter;
        settings.presenterEvents.onDisposedPresenter += EndSubscriptions;
        foreach (var type in SubClassGetter.ConcreteTypes<AGameStatusViewer>())
        {
            var viewer = SubClassGetter.Create<AGameStatusViewer>(type);
            var row = gameStatusElementRootPrefab.Instantiate(contentRoot.SceneObject);
            row.titleText.Text = viewer.viewName;
            row.valueText.Text = "";
            gameStatusElementRoots.Add((viewer, row));
        }
    }

    public void OnInitializedPresenter(AScenePresenter presenter)
    {
        EndSubscriptions();
        foreach (var (viewer, row) in gameStatusElementRoots)
        {
            // Compares exact types, so a viewer offered under a base presenter type stays hidden
            // for a derived presenter.
            var isOffered = viewer.presenterType == presenter.GetType();
            row.SceneObject.SetActive(isOffered);
            if (isOffered)
            {
                subscriptions.Add(viewer.SetSubscribe(row.valueText, presenter));
            }
        }
    }

    private void EndSubscriptions()
    {
        subscriptions.ForEach(subscription => subscription.Dispose());
        subscriptions.Clear();
    }
}
