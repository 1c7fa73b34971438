namespace Quillo.Core;

/// <summary>A service that is set up once at start-up and outlives every scene.</summary>
public interface IUtilityPresenter
{
    /// <summary>Whether the set-up has completed.</summary>
    bool isInitialized { get; }

    /// <summary>Runs at time scale 0, once the utilities listed before this one have completed theirs.</summary>
    Task SetupAsync(CoreSettingsInstance settings);
}
