namespace Quillo.Analytics;

/// <summary>A remote configuration that is a table in memory, and so is there from the start.</summary>
public sealed class LocalRemoteConfig(IReadOnlyDictionary<string, string> shipped) : IRemoteConfig
{
    private readonly Dictionary<string, string> values = new(shipped);

    public event Action? Updated;

    public bool IsReceived => true;

    public string GetValue(string key, string defaultValue) => values.GetValueOrDefault(key, defaultValue);

    /// <summary>Changes a value for this run, as the game's operators would.</summary>
    public void Publish(string key, string value)
    {
        values[key] = value;
        NextFrame.Run(() => Updated?.Invoke());
    }
}
