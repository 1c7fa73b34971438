namespace Quillo.Core;

/// <summary>A service that is set up once at start-up and outlives every scene.</summary>
public interface IUtilityPresenter
{
    /// <summary>Whether the set-up has completed.</summary>
    bool isInitialized { get; }

    /// <summary>Runs at time scale 0, after the utilities before this one in the settings have completed theirs.</summary>
    Task SetupAsync(CoreSettingsInstance settings);
}
