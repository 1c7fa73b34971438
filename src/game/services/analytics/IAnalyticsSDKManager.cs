namespace Quillo.Analytics;

/// <summary>The game's link to one analytics or attribution service.</summary>
public interface IAnalyticsSDKManager
{
    Task Init(CoreSettingsInstance settings);

    void SetAnalyticsOption(AAnalyticsOption option);
}
