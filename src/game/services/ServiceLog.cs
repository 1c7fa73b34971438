namespace Quillo;

/// <summary>The services' log lines, each kind behind its debug switch.</summary>
internal static class ServiceLog
{
    /// <summary>A line of the game's own utilities.</summary>
    public static void Framework(string message)
    {
        if (DebugLogSettingsProvider.IsDebugQuillo)
        {
            Log.Info(message);
        }
    }

    /// <summary>A line about traffic with the ad service.</summary>
    public static void Sdk(string message)
    {
        if (DebugLogSettingsProvider.IsDebugSDK)
        {
            Log.Info(message);
        }
    }
}
