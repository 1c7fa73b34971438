namespace Quillo.Window;

/// <summary>Shows modal windows above every scene. Each is made when first opened, and then kept.</summary>
public sealed class CommonWindowUtility : IUtilityPresenter
{
    public required CommonWindowSettings commonWindowSettings;

    private readonly Dictionary<Type, AWindow> windowInstances = [];
    private CommonWindowCanvas? commonWindowCanvasInstance;

    public bool isInitialized => commonWindowCanvasInstance is not null;

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        commonWindowCanvasInstance = commonWindowSettings.commonWindowCanvasPrefab.Instantiate();
        commonWindowCanvasInstance.grayoutImage.SceneObject.SetActive(false);
        Stage.Keep(commonWindowCanvasInstance.SceneObject);
        return Task.CompletedTask;
    }

    /// <summary>Shows the window of exactly this class, with whatever texts and listeners it last had.</summary>
    public T OpenWindow<T>() where T : AWindow
    {
        var canvas = commonWindowCanvasInstance ?? throw new InvalidOperationException("The windows are not set up.");
        if (!windowInstances.TryGetValue(typeof(T), out var window))
        {
            var template = commonWindowSettings.implementedWindows.OfType<Template<T>>().FirstOrDefault()
                ?? throw new InvalidOperationException($"There is no template of {typeof(T).Name}.");
            window = windowInstances[typeof(T)] = template.Instantiate(canvas.safeAreaParent.SceneObject);
        }

        window.SceneObject.SetActive(true);
        canvas.grayoutImage.SceneObject.SetActive(true);
        return (T)window;
    }

    /// <summary>Hides a window, and the grey-out that all windows share.</summary>
    public void CloseWindow<T>() where T : AWindow
    {
        windowInstances.GetValueOrDefault(typeof(T))?.SceneObject.SetActive(false);
        commonWindowCanvasInstance?.grayoutImage.SceneObject.SetActive(false);
    }
}
