namespace Quillo.Analytics;

/// <summary>The analytics managers that the game starts.</summary>
public sealed class AnalyticsSettings
{
    public List<AAnalyticsOption> analyticsOptions = [];
}
