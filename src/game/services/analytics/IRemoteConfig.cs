namespace Quillo.Analytics;

/// <summary>Tuning values that the game's operators can change without a new version.</summary>
public interface IRemoteConfig
{
    event Action? Updated;

    bool IsReceived { get; }

    string GetValue(string key, string defaultValue);
}
