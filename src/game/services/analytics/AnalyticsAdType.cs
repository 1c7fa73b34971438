namespace Quillo.Analytics;

/// <summary>The kinds of ad that the analytics service tells apart.</summary>
public enum AnalyticsAdType
{
    Interstitial,
    Reward,
    Banner,
}
