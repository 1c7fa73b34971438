namespace Quillo;

/// <summary>Recognises touches for code outside the game scene. A scene change drops its subscribers.</summary>
public sealed class TouchUtility : IUtilityPresenter, IUpdatable
{
    public TouchUtilityModel model { get; private set; } = new();

    public bool isInitialized { get; private set; }

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        settings.presenterEvents.onDisposedPresenter += InitializeModel;
        InitializeModel();
        isInitialized = true;
        return Task.CompletedTask;
    }

    public void OnUpdate(float deltaTime) => model.OnUpdate(deltaTime);

    private void InitializeModel() => model = new TouchUtilityModel();
}
