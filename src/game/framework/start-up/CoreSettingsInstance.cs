namespace Quillo.Core;

/// <summary>The run-time bundle of the start-up settings, which every utility receives in its set-up.</summary>
public sealed class CoreSettingsInstance
{
    public required List<IUtilityPresenter> utilityPresenters;
    public required SaveData saveData;

    /// <summary>A utility may replace it for everything that is set up later.</summary>
    public required IMasterDataContainer masterDataContainer;

    public required PresenterEvents presenterEvents;
}
