/*
 * Builds the analytics managers from the settings list, puts those that are behaviours on one kept
 * scene object, and initialises them side by side. isInitialized turns true only when all of them
 * are done, and GameAnalyticsInitializer polls it before it starts the analytics service.
 */
namespace Quillo.Analytics;

/// <summary>The app-wide analytics service: it starts one manager for each enabled option.</summary>
public sealed class AnalyticsUtility(AnalyticsSettings analyticsSettings) : IUtilityPresenter
{
    public bool isInitialized { get; private set; }

    /// <summary>Null when attribution is switched off.</summary>
    public AttributionSDKManager? attribution { get; private set; }

    public async Task SetupAsync(CoreSettingsInstance settings)
    {
        await CreateSDKManagers(settings, Stage.Keep(new SceneObject("AnalyticsManager")));
        ServiceLog.Framework("AnalyticsUtility SetupAsync");
    }

    private async Task CreateSDKManagers(CoreSettingsInstance settings, SceneObject root)
    {
        var managers = new List<IAnalyticsSDKManager>();
        foreach (var option in analyticsSettings.analyticsOptions)
        {
            if (!option.enable || option.CreateManager() is not { } manager)
            {
                continue;
            }

            if (manager is Behaviour behaviour)
            {
                root.Add(behaviour);
            }

            // The option has to be set before Init, because AttributionSDKManager reads its
            // template and event table from it there.
            manager.SetAnalyticsOption(option);
            // Other kinds of manager leave the value as it was; of several attribution managers
            // the last one holds.
            attribution = manager as AttributionSDKManager ?? attribution;
            managers.Add(manager);
        }

        // ConvertAll calls Init on every manager before any is awaited. If one fails, the await
        // throws and isInitialized stays false.
        await Task.WhenAll(managers.ConvertAll(manager => manager.Init(settings)));
        ServiceLog.Framework("AnalyticsUtility CreateSDKManagers");
        isInitialized = true;
    }
}
