namespace Quillo;

/// <summary>Starts the count of the player's time in the game.</summary>
public sealed class PlayTimeRecordUtility : IUtilityPresenter
{
    public bool isInitialized { get; private set; }

    public Task SetupAsync(CoreSettingsInstance settings)
    {
        PlayTimeCounter.Instance.saveData = settings.saveData.Require<PlayerInfoSaveData>();
        isInitialized = true;
        return Task.CompletedTask;
    }
}
