namespace Quillo.Analytics;

/// <summary>The service that collects play events. It accepts them at any time, also before it is initialised.</summary>
public interface IAnalyticsService
{
    bool IsInitialized { get; }

    /// <summary>May be called any number of times.</summary>
    void Initialize();

    void TrackEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters);

    void TrackPurchase(string store, string currency, float amount, string itemId, string category);

    void TrackAd(AnalyticsAdType type, string provider, string unitName, string location, double revenue);

    void TrackProgression(ProgressionKind kind, string environment, string stage, DateTime time);
}
